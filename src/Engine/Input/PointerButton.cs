namespace Lawnguard.Engine.Input;

public enum PointerButton
{
    Primary = 0,
    Secondary = 1,
}
