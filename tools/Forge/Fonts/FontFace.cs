namespace Lawnguard.Forge.Fonts;

/// <summary>A font Forge ships: the installed face it is cut from, the Debian package, and its licence.</summary>
internal sealed record FontFace(string Package, string Source, string Licence, string OutputName)
{
    public string LicenceName => Path.GetFileNameWithoutExtension(OutputName) + ".LICENSE.txt";
}
