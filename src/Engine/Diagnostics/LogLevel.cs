namespace Lawnguard.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
