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
}
