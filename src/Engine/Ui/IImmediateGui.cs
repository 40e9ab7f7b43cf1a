using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>A behaviour that draws immediate-mode controls; called once per frame while it is enabled.</summary>
public interface IImmediateGui : IAttachNotice
{
    /// <summary>Draws this frame's controls and reads which of them were used.</summary>
    void OnImmediateGui(ImmediateGui gui);

    // The interface service calls these controls and may not exist yet; once told, it scans for them
    // every frame (a template's notice covers its copies).
    void IAttachNotice.NoteAttached(World world) => UiSystem.Of(world).NoteImmediateGui();
}
