namespace Lawnguard.Engine.Core;

public enum Space
{
    World,
    Self,
}
