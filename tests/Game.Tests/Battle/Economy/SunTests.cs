/*
 * Checks the life of a sun: it appears by template or from the sky, falls or hops, and then fades
 * away or is collected and flies to the counter. The tests place a sun in a running battle, tap it
 * through the host or call Collect directly, and step frames to read its position, its scale and
 * the count in the model. Collecting adds the value at once, while the flight that follows is only
 * for show and ends with the sun destroyed. The remaining tests check the counter's text and where
 * it stands.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Economy.Templates;
using Lawnguard.Game.Battle.SeedCards.Scenes;
using Lawnguard.Game.Services.Actions;
using Lawnguard.Game.Tests.Battle.SeedCards;

namespace Lawnguard.Game.Tests.Battle.Economy;

public sealed class SunTests
{
    /// <summary>
    /// The count is zeroed so that a later total is exactly what the suns added. Cancelling the
    /// scheduled ProduceSun leaves the method itself callable, which the sky sun tests rely on.
    /// </summary>
    private static CardsGame Battle()
    {
        var game = new CardsGame(1).StartWith("PeaPod");
        game.Model.sun = 0;
        // Sky suns of the level are left out of these tests: each places its own.
        game.Controller.CancelInvoke(nameof(game.Controller.ProduceSun));
        return game;
    }

    private static Sun Place(CardsGame game, Vector3 at, string template = SunTemplates.SunName) =>
        game.World.Instantiate(game.World.Templates.Get(template)!, at, Quaternion.Identity).GetComponent<Sun>()!;

    [Fact]
    public void A_tap_adds_the_value_at_once_and_a_second_tap_adds_nothing()
    {
        using var game = Battle();
        var sun = Place(game, new Vector3(1f, 0f, 0f));
        // Press and release are separate steps here to show that the count rises on the press,
        // before the finger lifts.
        game.Host.PressWorld(sun.Transform.Position);
        game.Host.Step();
        Assert.Equal(25, game.Model.sun);
        Assert.True(sun.Enabled);
        game.Host.ReleaseWorld(sun.Transform.Position);
        game.Host.Step();
        // The sun is still in flight at this second tap, so the unchanged 25 shows that a
        // collected sun cannot pay twice. The 0.6 s run below then outlasts the 0.5 s flight.
        game.ClickWorld(sun.Transform.Position);
        Assert.Equal(25, game.Model.sun);
        game.Host.RunSeconds(0.6f);
        Assert.False(sun.GameObject.IsAlive());
        Assert.Equal(25, game.Model.sun);
    }

    [Fact]
    public void The_flight_ends_at_the_counter_at_a_tenth_of_the_size()
    {
        using var game = Battle();
        game.Host.FrameTime = 0.05f;
        var sun = Place(game, new Vector3(2f, -1f, 0f));
        sun.Collect();
        var start = sun.Transform.Position;
        // Nine frames of 0.05 s: the sun is destroyed at the tenth (0.5 s after the tap).
        game.Host.RunFrames(9);
        // Share of the straight path covered so far: nine frames of 0.05 s make 0.45 s, which is
        // 0.9 of the 0.5 s flight.
        var flown = (sun.Transform.Position - start).Length() / (sun.disappearPos - start).Length();
        Assert.Equal(0.9f, flown, 2);
        // The scale shrinks evenly from 1 to 0.1, so it loses 0.9 over the whole flight; at 0.9 of
        // the way it is 1 - 0.81 = 0.19.
        Assert.Equal(1f - (0.9f * 0.9f), sun.Transform.LocalScale.X, 2);
        game.Host.RunFrames(1);
        Assert.Equal(0.1f, sun.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void An_untouched_sun_fades_and_goes_after_its_time_adding_nothing()
    {
        using var game = Battle();
        var sun = Place(game, new Vector3(0f, 1f, 0f));
        var renderer = sun.GetComponent<SpriteRenderer>()!;
        game.Host.RunSeconds(sun.disappearTime / 2f);
        // The wide range accepts a fade that is roughly half done at half time, without fixing its
        // exact curve.
        Assert.InRange(renderer.Color.A, 0.3f, 0.7f);
        game.Host.RunSeconds((sun.disappearTime / 2f) + 0.1f);
        Assert.False(sun.GameObject.IsAlive());
        Assert.Equal(0, game.Model.sun);
    }

    [Fact]
    public void A_sky_sun_falls_for_its_height_in_seconds_and_a_tap_stops_it_where_it_is()
    {
        using var game = Battle();
        game.Controller.ProduceSun();
        var sun = game.World.Find(SunTemplates.SunName)!;
        var fall = sun.GetComponent<MoveBy>()!;
        Assert.Equal(3.8f, sun.Transform.Position.Y, 3);
        // The offset is negative, as the sun moves down. The fall takes as many seconds as it has
        // units to cover: an offset of -3 lands at 0.8 after 3 s.
        var landing = 3.8f + fall.offset.Y;
        Assert.Equal(3.8f - landing, fall.time, 3);
        Assert.InRange(landing, -2.1f, 2.3f);
        // The allowed landing heights give falls of 1.5 to 5.9 s, so after half a second the sun
        // is still on its way down wherever it is bound.
        game.Host.RunSeconds(0.5f);
        var tapped = sun.Transform.Position;
        Assert.True(tapped.Y < 3.8f);
        game.Host.PressWorld(tapped);
        game.Host.Step();
        Assert.False(fall.Enabled);
        Assert.Equal(25, game.Model.sun);
        var first = sun.Transform.Position;
        game.Host.Step();
        // It flies towards the counter (up and to the left), not on down.
        Assert.True(sun.Transform.Position.X < first.X || sun.Transform.Position.Y > first.Y);
    }

    [Fact]
    public void A_sky_sun_that_is_left_lies_where_it_fell()
    {
        using var game = Battle();
        game.Controller.ProduceSun();
        var sun = game.World.Find(SunTemplates.SunName)!;
        var fall = sun.GetComponent<MoveBy>()!;
        var landing = 3.8f + fall.offset.Y;
        // The extra 0.2 s carries the run past the end of the fall, so a sun that kept moving
        // would miss the landing height.
        game.Host.RunSeconds(fall.time + 0.2f);
        Assert.Equal(landing, sun.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_sun_a_plant_made_stops_its_hop_when_it_is_collected()
    {
        using var game = Battle();
        var sun = Place(game, new Vector3(0f, 0f, 0f));
        var hop = sun.GameObject.AddComponent<JumpBy>();
        hop.offset = new Vector3(0.8f, -0.4f, 0f);
        hop.height = 0.6f;
        hop.time = 0.6f;
        // Begin comes after the offset, height and time are set, so the hop starts with these
        // values.
        hop.Begin();
        // Three frames are about 0.1 s of a 0.6 s hop, so Collect interrupts it in mid-air.
        game.Host.RunFrames(3);
        var at = sun.Transform.Position;
        sun.Collect();
        Assert.False(hop.Enabled);
        var target = sun.disappearPos;
        game.Host.RunFrames(3);
        var now = sun.Transform.Position;
        // Straight towards the counter: the hop's arch no longer pulls it about.
        var expected = at + ((target - at) / sun.actionTime * (3f / 30f));
        Assert.Equal(expected.X, now.X, 2);
        Assert.Equal(expected.Y, now.Y, 2);
    }

    [Fact]
    public void A_little_sun_is_worth_fifteen()
    {
        using var game = Battle();
        // No frame is run before the check, because Collect itself adds the value.
        Place(game, new Vector3(0f, 0f, 0f), SunTemplates.LittleSunName).Collect();
        Assert.Equal(15, game.Model.sun);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1234, "1234")]
    [InlineData(-50, "-50")]
    public void The_counter_shows_the_count_as_it_is(int count, string shown)
    {
        using var game = Battle();
        game.Model.sun = count;
        game.Host.RunFrames(1);
        var text = game.Controller.sunLabel!.Transform.Find("Text")!.GameObject.GetComponent<TextMesh>()!;
        Assert.Equal(shown, text.Text);
        // The text is drawn one order above the counter's picture, which would otherwise be able
        // to cover it.
        Assert.Equal(game.Controller.sunLabel.GetComponent<SpriteRenderer>()!.SortingOrder + 1, text.SortingOrder);
    }

    [Fact]
    public void A_tap_on_a_sun_drops_a_held_card()
    {
        using var game = Battle();
        var sun = Place(game, new Vector3(3f, 1f, 0f));
        var card = game.BarCard("PeaPod");
        // 500 suns let the card be picked up. The final 525 shows that the sun was collected and
        // nothing was paid for the card, and the empty map cell that nothing was planted.
        game.Model.sun = 500;
        game.Host.RunFrames(1);
        game.ClickUi(card.GameObject);
        game.ClickWorld(sun.Transform.Position);
        Assert.Null(game.Planting.selectedCard);
        Assert.Equal(525, game.Model.sun);
        Assert.Null(game.Model.map[1, 6]);
    }

    [Theory]
    [InlineData(1920, 1080, 2.82f)]
    [InlineData(1440, 1080, 3.18f)]
    public void Collected_suns_fly_to_the_counter_where_it_stands_in_the_battle(int width, int height, float y)
    {
        using var game = new CardsGame(1, width, height).StartWith("PeaPod");
        game.Host.RunFrames(2);
        // The sun is placed after the two frames, when the counter already stands at its battle
        // height, since its target is compared with that position.
        var sun = Place(game, new Vector3(2f, 0f, 0f));
        var counter = game.Controller.sunLabel!.Transform.Position;
        Assert.Equal(counter.X, sun.disappearPos.X, 2);
        // The counter stands at the top row; its picture hangs below that point, and suns land on its middle.
        Assert.Equal(y - SeedCardsLayout.CounterDrop, sun.disappearPos.Y, 2);
        Assert.Equal(y, counter.Y, 2);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1250, "1250")]
    [InlineData(-75, "-75")]
    public void The_counter_shows_the_count_as_it_is_in_every_culture(int sun, string shown)
    {
        // The culture is restored in the finally block because the thread may go on to run other
        // tests.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // A culture whose minus sign and digit grouping differ from the invariant ones.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("sv-SE");
        try
        {
            using var game = Battle();
            game.Model.sun = sun;
            game.Host.RunFrames(2);
            var text = game.Controller.sunLabel!.GetComponent<SunLabel>()!.textObject!.GetComponent<TextMesh>()!;
            Assert.Equal(shown, text.Text);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
