namespace Lawnguard.Forge.Art;

/// <summary>One family of sprites (the lawn, the interface, a plant...) drawn into named atlases.</summary>
internal interface IArtGroup
{
    void Draw(SpriteBook book);
}
