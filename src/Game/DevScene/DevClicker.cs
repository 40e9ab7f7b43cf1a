using System.Globalization;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.DevScene;

/// <summary>Plays a sound and counts on every primary click anywhere in the window.</summary>
public sealed class DevClicker : Behaviour
{
    public TextMesh? Counter;
    public AudioSource? Source;

    private int clicks;

    public int Clicks => clicks;

    /// <summary>A click on the lawn (not on the interface) or the sound button plays the sound.</summary>
    protected override void Update()
    {
        if (!World.Input.GetMouseButtonDown(0))
            return;
        var ui = World.GetService<UiSystem>();
        if (ui is not null && ui.IsPointerOverUi)
            return;
        Click();
    }

    public void Click()
    {
        clicks++;
        Source?.Play();
        if (Counter is not null)
            Counter.Text = "Clicks: " + clicks.ToString(CultureInfo.InvariantCulture);
        Log.Info("Dev click " + clicks.ToString(CultureInfo.InvariantCulture));
    }
}
