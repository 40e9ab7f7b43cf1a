using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services.Menus;

/// <summary>
/// Shows its mark while the scene behind its button or page is not in the build, so a part of the
/// game that is not there yet says so instead of leading nowhere. Checked each time it is shown.
/// </summary>
public sealed class ComingSoonMark : Behaviour
{
    public GameObject? mark;

    /// <summary>The scene to look for; null to take the chosen mode's (a mode's level page serves every mode).</summary>
    public string? scene;

    protected override void OnEnable()
    {
        var wanted = scene ?? ModeTable.FindEight(Settings.ControlOrNull?.miniGame)?.Scene;
        mark?.SetActive(wanted is not null && !World.Scenes.IsRegistered(wanted));
    }
}
