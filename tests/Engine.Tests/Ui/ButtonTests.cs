using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class ButtonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ButtonTests() => host.SetScreenSize(1920, 1080);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_press_and_release_over_the_button_clicks_it_once()
    {
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var clicks = 0;
        UiBuild.Button(canvas.GameObject, "Start", null, Placement.Center(0f, 0f, 200f, 100f), "Start", () => clicks++);
        host.Step();

        host.Click(new Vector2(960f, 540f));

        Assert.Equal(1, clicks);
    }
}
