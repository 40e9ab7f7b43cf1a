/*
 * Loads the battle at four screen sizes, switches the progress bar on by hand and compares the
 * world-space edges of its sprites with the main camera's view. The screen size is set before the
 * load, and two frames run after the bar is shown, so the layout has settled on that shape before
 * it is measured.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Tests.Battle.Controller;

namespace Lawnguard.Game.Tests.Battle.Economy;

/// <summary>The battle's progress bar, as placed on the "Game" lawn, stays whole on the common screen shapes.</summary>
public sealed class HudOnScreenTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1680, 720)]
    public void The_progress_bar_and_its_flags_stay_inside_the_view(int width, int height)
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        game.Host.SetScreenSize(width, height);
        var controller = game.Load();
        game.RunToBattle();
        controller.progressBar!.SetActive(true);
        game.Host.RunFrames(2);

        var view = Camera.MainOf(game.World)!.WorldView;
        var pieces = controller.progressBar.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            if (piece.Sprite is not { } sprite)
                continue;
            var p = piece.Transform.Position;
            var bounds = sprite.LocalBounds;
            var scale = piece.Transform.LossyScale;
            // Sprite bounds are relative to the pivot, so they are scaled and then moved to the
            // piece's position: a pivot at 4 with bounds from -0.5 and scale 2 puts the left edge
            // at 3.
            var left = p.X + (bounds.X * scale.X);
            var right = p.X + (bounds.XMax * scale.X);
            var bottom = p.Y + (bounds.Y * scale.Y);
            var top = p.Y + (bounds.YMax * scale.Y);
            Assert.True(left >= view.X && right <= view.XMax, piece.GameObject.Name + " runs off the side: " + left + " to " + right + " in " + view);
            Assert.True(bottom >= view.Y && top <= view.YMax, piece.GameObject.Name + " runs off the bottom: " + bottom + " to " + top + " in " + view);
        }
    }
}
