using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Input;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Bench.Engine;

/// <summary>
/// A busy menu: a scrolling page of level buttons with labels and a few coloured ones, a top bar and a
/// pause panel, with the pointer sweeping over it, the wheel turning and a tap now and then. Each frame
/// also builds the draw list, as the desktop renderer does.
/// </summary>
internal static class UiBench
{
    private const int Buttons = 120;
    private const int Frames = 600;
    // Long enough for the tiered JIT to finish: shorter warm-ups measure unoptimised code.
    private const int Warmup = 3000;

    public static void Run()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var sprite = new Sprite("panel", "atlas", new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 100f, new Vector4(16, 16, 16, 16));
        var clicks = 0;
        var scroll = UiBuild.ScrollView(canvas.GameObject, "Levels", Placement.Stretch(Anchors.BottomLeft, Anchors.TopRight, 100f, 100f, 100f, 200f),
            new Vector2(1720f, 160f * (Buttons / 8 + 1)));
        for (var i = 0; i < Buttons; i++)
        {
            var text = i % 10 == 0 ? "Level <color=yellow>" + (i + 1) + "</color>" : "Level " + (i + 1);
            UiBuild.Button(scroll.Content!.GameObject, "Level " + i, sprite, Placement.Grid(i, 8, new Vector2(200f, 140f), new Vector2(15f, 20f)), text, () => clicks++);
        }
        var bar = UiBuild.Panel(canvas.GameObject, "Bar", Placement.Stretch(Anchors.TopLeft, Anchors.TopRight, 0f, -150f, 0f, 0f), sprite);
        for (var i = 0; i < 10; i++)
            UiBuild.Image(bar.GameObject, "Icon " + i, sprite, Placement.At(Anchors.Left, 20f + (i * 150f), 0f, 120f, 120f));
        var pause = UiBuild.Canvas("Pause", sortingOrder: 5, world: host.World);
        var group = pause.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.9f;
        UiBuild.Toggle(pause.GameObject, "Music", Placement.At(Anchors.TopRight, -40f, -40f, 300f, 60f), sprite, sprite, true, "Music");
        UiBuild.Slider(pause.GameObject, "Volume", Placement.At(Anchors.TopRight, -40f, -120f, 300f, 40f), sprite, sprite, sprite, 0f, 1f, 0.5f);

        var ui = UiSystem.Of(host.World);
        var list = new UiDrawList();
        var items = 0;
        host.World.AddPhaseHandler(FramePhase.Draw, () =>
        {
            ui.BuildDrawList(list, 1920, 1080);
            items = list.Count;
        });
        new GameObject("Sweeper", host.World).AddComponent<Sweeper>();

        FrameMeter.Print(Buttons + " buttons in a list, bar, pause panel", FrameMeter.Measure(host, Warmup, Frames));
        Console.WriteLine("draw items per frame: " + items + ", clicks: " + clicks);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < 1000; i++)
            ui.BuildDrawList(list, 1920, 1080);
        Console.WriteLine("draw list alone: " + (watch.Elapsed.TotalMicroseconds / 1000).ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " us per call");
        watch.Restart();
        for (var i = 0; i < 1000; i++)
            ui.UpdateLayout();
        Console.WriteLine("layout alone: " + (watch.Elapsed.TotalMicroseconds / 1000).ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " us per call");
    }

    /// <summary>Moves the pointer in a loop over the page, turns the wheel and taps every half second.</summary>
    private sealed class Sweeper : Behaviour
    {
        private int frame;

        protected override void Update()
        {
            frame++;
            var input = World.Input;
            var t = frame % 240 / 240f;
            input.SetPointer(new Vector2(200f + (1500f * t), 200f + (600f * MathF.Abs(MathF.Sin(t * MathF.PI * 2f)))));
            if (frame % 20 == 0)
                input.AddScroll(frame % 240 < 120 ? -1f : 1f);
            input.SetButton(PointerButton.Primary, frame % 30 < 2);
        }
    }
}
