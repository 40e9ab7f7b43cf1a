namespace Lawnguard.Forge.Art.Dev;

/// <summary>
/// The style references the rosters follow: a sample plant and a sample zombie with their clips, shown
/// by the development scene.
/// </summary>
internal sealed class DevArt : IArtGroup
{
    public string Name => "dev";

    public void Draw(SpriteBook book)
    {
        DevPlant.Draw(book);
        DevZombie.Draw(book);
    }
}
