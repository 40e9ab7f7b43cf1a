/*
 * Checks two HUD components in a headless host: HpBar, which shrinks toward its left end, and
 * PanelAnim, which cycles a SpriteRenderer through named catalog sprites. Both tests set public
 * fields, step frames, then read the transform or the renderer.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Hud;

namespace Lawnguard.Game.Tests.Battle.Hud;

public sealed class HudPiecesTests
{
    /// <summary>
    /// Scaling is about the centre, so x = -0.25 * (1 - percent) keeps the left end still: at 0.5
    /// the bar shifts by -0.125.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.125f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, -0.25f)]
    public void HpBar_scales_from_its_left_end(float percent, float x)
    {
        using var host = new HeadlessHost();
        var bar = new GameObject("hp").AddComponent<HpBar>();
        bar.hpPercent = percent;
        host.RunFrames(2);
        Assert.Equal(x, bar.Transform.LocalPosition.X, 5);
        Assert.Equal(percent, bar.Transform.LocalScale.X, 5);
    }

    /// <summary>
    /// At 1/60 s a frame, 60 frames give about 29 changes, roughly every other frame. A 0.1 s frame
    /// outlasts the period yet brings one change, not several.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60, 29)]
    [InlineData(0.1f, 10, 10)]
    public void PanelAnim_changes_at_most_once_per_frame_and_no_faster_than_its_period(float frameTime, int frames, int changes)
    {
        using var host = new HeadlessHost(frameTime);
        var catalog = SpriteCatalog.Of(host.World);
        for (var i = 0; i < 4; i++)
            catalog.Add(new Sprite("f" + i, "test", new Rect(0, 0, 1, 1), default, 100f));
        var obj = new GameObject("panel");
        var image = obj.AddComponent<SpriteRenderer>();
        var anim = obj.AddComponent<PanelAnim>();
        anim.panelSprites = ["f0", "f1", "f2", "f3"];
        host.Step();

        var seen = 0;
        string? last = null;
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            if (image.Sprite?.Name != last)
            {
                seen++;
                last = image.Sprite?.Name;
            }
        }
        Assert.InRange(seen, changes - 1, changes + 1);
        Assert.InRange(anim.frameIndex, 0, 3);
    }
}
