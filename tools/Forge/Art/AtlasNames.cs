namespace Lawnguard.Forge.Art;

/// <summary>Atlases group sprites by the screen that draws them, so a screen switches textures rarely.</summary>
internal static class AtlasNames
{
    public const string Lawn = "lawn";
    public const string Ui = "ui";
    public const string Plants = "plants";
    public const string Zombies = "zombies";
}
