namespace Lawnguard.Forge.Art;

/// <summary>
/// One family of sprites drawn into its own atlas (content/sprites/&lt;Name&gt;.png), so remaking a group
/// never rewrites another group's texture.
/// </summary>
internal interface IArtGroup
{
    /// <summary>Lower case; it names the atlas, its index and its clips file.</summary>
    string Name { get; }

    void Draw(SpriteBook book);

    /// <summary>
    /// Splits a big group so a screen loads only what it shows: sprites with a part (lower-case letters
    /// and digits) go to the atlas "&lt;Name&gt;_&lt;part&gt;", the others (null) to "&lt;Name&gt;". The clips
    /// stay in the group's one clips file, and a part's frames stay on its own pages.
    /// </summary>
    string? PartOf(string spriteName) => null;
}
