namespace Lawnguard.Forge.Art.BoxPush;

/// <summary>
/// The box-pushing board and its HUD: the wooden crate (plain and glowing on its target), the target
/// mark, the hedge wall, the worker in overalls in four facings with idle, walk and push clips, and
/// the icons of the pad, the buttons, the counts and the win panel's stars.
/// </summary>
internal sealed class BoxPushArt : IArtGroup
{
    public string Name => "boxpush";

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        BoardPieces.Draw(book);
        HudIcons.Draw(book);
        Worker.Draw(book);
    }
}
