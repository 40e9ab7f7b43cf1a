using System.Globalization;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.DevScene;

/// <summary>Plays a sound and counts on every primary click anywhere in the window.</summary>
public sealed class DevClicker : Behaviour
{
    public TextMesh? Counter;
    public AudioSource? Source;

    private int clicks;

    public int Clicks => clicks;

    protected override void Update()
    {
        if (!World.Input.GetMouseButtonDown(0))
            return;
        clicks++;
        Source?.Play();
        if (Counter is not null)
            Counter.Text = "Clicks: " + clicks.ToString(CultureInfo.InvariantCulture);
        Log.Info("Dev click " + clicks.ToString(CultureInfo.InvariantCulture));
    }
}
