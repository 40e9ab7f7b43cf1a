namespace Lawnguard.Engine.Serialization;

/// <summary>A class as the stream names it: full class name (nested classes joined by '+') and library name.</summary>
public sealed record NrbfTypeName
{
    public NrbfTypeName(string className, string libraryName)
    {
        ArgumentException.ThrowIfNullOrEmpty(className);
        ArgumentException.ThrowIfNullOrEmpty(libraryName);
        ClassName = className;
        LibraryName = libraryName;
    }

    public string ClassName { get; }

    public string LibraryName { get; }

    public override string ToString() => ClassName + ", " + LibraryName;
}
