namespace Lawnguard.Forge.Art;

internal static class PixelsPerUnit
{
    /// <summary>Lawn objects: a cell of 0.8 x 1 world units is 128 x 160 pixels.</summary>
    public const int World = 160;

    /// <summary>Interface art, sized in pixels of a 1920 x 1080 canvas.</summary>
    public const int Ui = 100;
}
