using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Hud;

/// <summary>The battle's HUD pieces, as placed on the "Game" lawn, stay whole on the common screen shapes.</summary>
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

        AssertInsideView(game, controller.progressBar.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
    }

    [Theory]
    [InlineData(1024, 768, 3.18f)]
    [InlineData(1280, 720, 2.82f)]
    [InlineData(2560, 1080, 2.82f)]
    public void The_sun_counter_and_the_shovel_box_stay_inside_the_view(int width, int height, float top)
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        game.Host.SetScreenSize(width, height);
        var controller = game.Load();
        game.RunToBattle();
        game.Host.RunFrames(2);

        // Their objects stay at the top row's height; only the pictures hang below it.
        Assert.Equal(top, controller.sunLabel!.Transform.Position.Y, 3);
        Assert.Equal(top, controller.shovelBg!.Transform.Position.Y, 3);
        var pieces = new List<SpriteRenderer>(controller.shovelBg.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
        Assert.Equal(2, pieces.Count);
        pieces.Add(controller.sunLabel.GetComponent<SpriteRenderer>()!);
        foreach (var piece in pieces)
            Assert.NotNull(piece.Sprite);
        AssertInsideView(game, pieces);
    }

    private static void AssertInsideView(BattleHarness game, IReadOnlyList<SpriteRenderer> pieces)
    {
        var view = Camera.MainOf(game.World)!.WorldView;
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            if (piece.Sprite is not { } sprite)
                continue;
            var p = piece.Transform.Position;
            var bounds = sprite.LocalBounds;
            var scale = piece.Transform.LossyScale;
            var left = p.X + (bounds.X * scale.X);
            var right = p.X + (bounds.XMax * scale.X);
            var bottom = p.Y + (bounds.Y * scale.Y);
            var top = p.Y + (bounds.YMax * scale.Y);
            Assert.True(left >= view.X && right <= view.XMax, piece.GameObject.Name + " runs off the side: " + left + " to " + right + " in " + view);
            Assert.True(bottom >= view.Y && top <= view.YMax, piece.GameObject.Name + " runs off the top or bottom: " + bottom + " to " + top + " in " + view);
        }
    }
}
