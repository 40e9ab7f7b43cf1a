/*
 * Loads a battle at several screen sizes and checks at two moments that the background sprite
 * reaches past every edge of the camera's view. The first moment is after the pan to the street,
 * the second after RunToBattle has brought the camera back over the lawn.
 */
using System.Numerics;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Controller;

/// <summary>The lawn picture fills what the camera shows, at the street during the card choice and on the lawn after it.</summary>
public sealed class LawnViewTests
{
    /// <summary>
    /// The sizes run from 4:3 through 16:9 to 7:3, as a wide screen risks bare sides and a narrow
    /// one bare top or bottom.
    /// </summary>
    [Theory]
    [InlineData(1, 1024, 768)]
    [InlineData(1, 1280, 720)]
    [InlineData(9, 1680, 720)]
    [InlineData(1, 2520, 1080)]
    public void The_background_covers_the_view_before_and_after_the_card_choice(int level, int width, int height)
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        game.Settings.Level = level;
        game.Host.SetScreenSize(width, height);
        game.Load();
        game.Host.RunFrames(1);
        var background = game.World.Find("Background")!.GetComponent<SpriteRenderer>()!;
        var camera = Camera.MainOf(game.World)!;
        // With the first frame this makes 1.85 s, by when the pan has ended at x 5.
        game.Host.RunSeconds(1.8f);
        Assert.Equal(5f, camera.Transform.Position.X, 3);
        AssertCovered(background, camera, "at the street");
        game.RunToBattle();
        Assert.Equal(new Vector3(1.1f, 0f, -1f), camera.Transform.Position);
        AssertCovered(background, camera, "on the lawn");
    }

    private static void AssertCovered(SpriteRenderer background, Camera camera, string when)
    {
        // The sprite's bounds are relative to its object, so the position is added to each edge
        // before comparing with the view, which is in world units. Edges that just meet count as
        // covered.
        var bounds = background.Sprite!.LocalBounds;
        var p = background.Transform.Position;
        var view = camera.WorldView;
        Assert.True(p.X + bounds.X <= view.X && p.X + bounds.XMax >= view.XMax, "bare sides " + when + ": " + bounds + " for " + view);
        Assert.True(p.Y + bounds.Y <= view.Y && p.Y + bounds.YMax >= view.YMax, "bare top or bottom " + when + ": " + bounds + " for " + view);
    }
}
