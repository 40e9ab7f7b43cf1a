namespace Lawnguard.Engine.Serialization;

/// <summary>A class as the stream names it: full class name (nested classes joined by '+') and library name.</summary>
public sealed record NrbfTypeName
{
    /// <summary>
    /// A class name (nested classes joined by '+') and the library it lives in; neither may be empty.
    /// </summary>
    public NrbfTypeName(string className, string libraryName)
    {
        ArgumentException.ThrowIfNullOrEmpty(className);
        ArgumentException.ThrowIfNullOrEmpty(libraryName);
        ClassName = className;
        LibraryName = libraryName;
    }

    /// <summary>The full class name, namespace included.</summary>
    public string ClassName { get; }

    /// <summary>The assembly's name as the stream records it.</summary>
    public string LibraryName { get; }

    /// <summary>"Class, Library", for messages.</summary>
    public override string ToString() => ClassName + ", " + LibraryName;
}
