/*
 * Checks what the pointer does while a card is held: a tap plants on a free cell, while a taken
 * cell, a collider or a point off the lawn drops the card without charge. Battle gives a running
 * fight with three cards and 1000 sun; the tests then tap or move through CardsGame and read the
 * map, the sun and the card state. A held card has two copies in the world, currentPlant at the
 * pointer and plantPreview at the cell, and Count shows whether one stayed behind.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

public sealed class PlantingTests
{
    /// <summary>
    /// With plantColliders the plants, and so the held copies, get a circle collider. The sun is
    /// set after the start, and one frame lets the cards take it in.
    /// </summary>
    private static CardsGame Battle(bool plantColliders = false)
    {
        var game = new CardsGame(2, plantColliders: plantColliders).StartWith("PeaPod", "Sunbloom", "TomatoBomb");
        game.Model.sun = 1000;
        game.Host.RunFrames(1);
        return game;
    }

    [Fact]
    public void A_tap_on_a_free_cell_plants_at_the_cell_standing_point()
    {
        using var game = Battle();
        game.ClickUi(game.BarCard("PeaPod").GameObject);
        // The tap lands near the cell's top edge; the plant still stands at the cell's own point.
        game.ClickWorld(CardsGame.CellCentre(3, 5) + new Vector3(0.3f, 0.4f, 0f));
        var plant = game.Model.map[3, 5]!;
        Assert.Equal("PeaPod", plant.Name);
        // CellCentre lies 0.5 below the row's top edge, so the tap was 0.1 below it; a plant put
        // at the tapped point instead of GetPlantPos would fail here.
        Assert.Equal(StageMap.GetPlantPos(3, 5), plant.Transform.Position);
        Assert.Equal((3, 5), (plant.GetComponent<PlantGrow>()!.row, plant.GetComponent<PlantGrow>()!.col));
        Assert.True(game.Host.LogContains("Empty Spot"));
        Assert.Equal(900, game.Model.sun);
        // The preview went; only the placed plant is left.
        Assert.Equal(1, game.Count("PeaPod"));
    }

    [Fact]
    public void Both_copies_wait_off_screen_until_the_pointer_is_over_an_accepted_cell()
    {
        using var game = Battle();
        game.ClickUi(game.BarCard("Sunbloom").GameObject);
        Assert.Equal(HandlerForPlant.ParkingPosition, game.Planting.plantPreview!.Transform.Position);
        game.MoveTo(CardsGame.CellCentre(1, 2));
        Assert.Equal(StageMap.GetPlantPos(1, 2), game.Planting.plantPreview!.Transform.Position);
        var p = CardsGame.CellCentre(1, 2);
        // The preview snaps to the cell, while currentPlant stays 0.3 below the pointer; comparing
        // to three decimals absorbs the trip through screen coordinates.
        Assert.Equal(p.Y - 0.3f, game.Planting.currentPlant!.Transform.Position.Y, 3);
        game.MoveTo(new Vector3(-3f, 0f, 0f));
        Assert.Equal(HandlerForPlant.ParkingPosition, game.Planting.plantPreview!.Transform.Position);
        Assert.Equal(-1, game.Planting.targetRow);
    }

    [Fact]
    public void A_tap_on_a_taken_cell_drops_the_card_and_charges_nothing()
    {
        using var game = Battle();
        game.Plant("PeaPod", 2, 2);
        // Taken after the first planting has been charged, so the comparison covers the refused
        // tap alone.
        var sun = game.Model.sun;
        var card = game.BarCard("Sunbloom");
        game.ClickUi(card.GameObject);
        game.MoveTo(CardsGame.CellCentre(2, 2));
        Assert.Equal(HandlerForPlant.ParkingPosition, game.Planting.plantPreview!.Transform.Position);
        game.ClickCell(2, 2);
        Assert.Equal("PeaPod", game.Model.map[2, 2]!.Name);
        Assert.Equal(sun, game.Model.sun);
        Assert.Equal(Card.NORMAL, card.state);
        Assert.True(game.Host.LogContains("Not Empty Spot"));
        Assert.Equal(0, game.Count("Sunbloom"));
    }

    /// <summary>
    /// The mark is put into the map by hand, so the cell holds an object with the star tag. The
    /// refusal has to leave that same object there, clear the held card and keep the sun at 1000.
    /// </summary>
    [Fact]
    public void A_star_mark_refuses_a_plant_that_is_not_a_star_fruit()
    {
        using var game = Battle();
        var mark = new GameObject("StarMark", game.World) { Tag = PlantGrow.StarMarkTag };
        game.Model.map[0, 4] = mark;
        game.ClickUi(game.BarCard("PeaPod").GameObject);
        game.ClickCell(0, 4);
        Assert.Same(mark, game.Model.map[0, 4]);
        Assert.Null(game.Planting.selectedCard);
        Assert.Equal(1000, game.Model.sun);
    }

    /// <summary>
    /// The points lie past the left, right and top edges of the lawn, in that order.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 0f)]
    [InlineData(5.6f, 0f)]
    [InlineData(1f, 2.6f)]
    public void A_tap_off_the_lawn_drops_the_card(float x, float y)
    {
        using var game = Battle();
        var card = game.BarCard("TomatoBomb");
        game.ClickUi(card.GameObject);
        game.ClickWorld(new Vector3(x, y, 0f));
        Assert.Equal(Card.NORMAL, card.state);
        Assert.Null(game.Planting.currentPlant);
        Assert.Equal(0, game.Count("TomatoBomb"));
        Assert.Equal(1000, game.Model.sun);
    }

    [Fact]
    public void Picking_another_card_while_holding_one_drops_the_held_one_first()
    {
        using var game = Battle();
        var peas = game.BarCard("PeaPod");
        var bloom = game.BarCard("Sunbloom");
        game.ClickUi(peas.GameObject);
        game.ClickUi(bloom.GameObject);
        Assert.Equal(Card.NORMAL, peas.state);
        Assert.Equal(Card.SELECTED, bloom.state);
        Assert.Same(bloom, game.Planting.selectedCard);
        Assert.Equal(0, game.Count("PeaPod"));
        Assert.Equal(2, game.Count("Sunbloom"));
    }

    /// <summary>
    /// OnSelect is called twice with no frame or pointer event between, so the second pick itself
    /// must get rid of the first card's copies. A frame runs before they are counted.
    /// </summary>
    [Fact]
    public void A_pick_made_straight_from_code_while_holding_leaves_no_copy_behind()
    {
        using var game = Battle();
        var peas = game.BarCard("PeaPod");
        var bloom = game.BarCard("Sunbloom");
        peas.OnSelect();
        bloom.OnSelect();
        game.Host.RunFrames(1);
        Assert.Equal(Card.NORMAL, peas.state);
        Assert.Equal(Card.SELECTED, bloom.state);
        Assert.Equal(0, game.Count("PeaPod"));
        Assert.Equal(2, game.Count("Sunbloom"));
    }

    [Fact]
    public void A_tap_on_a_collider_drops_the_card_and_a_card_collider_is_offered_the_pick()
    {
        using var game = Battle();
        var peas = game.BarCard("PeaPod");
        var bloom = game.BarCard("Sunbloom");
        // A card on the lawn with a collider, as the belt's free cards may have.
        var other = new GameObject("WorldCard", game.World) { Tag = Card.CardTag };
        other.Transform.Position = new Vector3(4.8f, -2f, 0f);
        other.AddComponent<Engine.Physics.BoxCollider2D>().Size = new Vector2(0.6f, 0.4f);
        // One tap has to do two things: drop the held PeaPod and call OnSelect exactly once on the
        // object that owns the collider, which this component counts.
        var asked = other.AddComponent<Asked>();
        game.ClickUi(peas.GameObject);
        game.ClickWorld(other.Transform.Position);
        Assert.Equal(Card.NORMAL, peas.state);
        Assert.Equal(1, asked.count);
        Assert.Equal(0, game.Count("PeaPod"));
        Assert.Equal(Card.NORMAL, bloom.state);
    }

    [Fact]
    public void The_copies_under_the_pointer_never_take_the_tap_meant_for_the_lawn()
    {
        using var game = Battle(plantColliders: true);
        game.ClickUi(game.BarCard("PeaPod").GameObject);
        // The move brings the preview into the very cell that is tapped next, so its collider lies
        // by the pointer. If it caught the tap, the card would be dropped as on other colliders
        // and the cell would stay empty.
        game.MoveTo(CardsGame.CellCentre(2, 6));
        game.ClickCell(2, 6);
        Assert.Equal("PeaPod", game.Model.map[2, 6]?.Name);
    }

    [Fact]
    public void The_secondary_button_drops_the_card_even_in_the_frame_of_a_primary_press()
    {
        using var game = Battle();
        var card = game.BarCard("PeaPod");
        game.ClickUi(card.GameObject);
        game.MoveTo(CardsGame.CellCentre(2, 2));
        // No step runs after this, so the secondary button is already down when ClickCell presses
        // the primary one. Planting wins: the card ends up recharging, not merely dropped.
        game.Host.Input.SetButton(Engine.Input.PointerButton.Secondary, true);
        game.ClickCell(2, 2);
        game.Host.Input.SetButton(Engine.Input.PointerButton.Secondary, false);
        game.Host.RunFrames(1);
        // The primary press planted, then the secondary button found nothing held to drop.
        Assert.Equal("PeaPod", game.Model.map[2, 2]?.Name);
        Assert.Null(game.Planting.selectedCard);
        Assert.Equal(Card.CD, card.state & Card.CD);
    }

    [Fact]
    public void Taps_on_battle_cards_do_nothing_while_planting_is_off()
    {
        // OpenChoice without Submit leaves the battle unstarted, while the picked card already
        // stands on the bar; a tap must neither hold it nor change its state.
        using var game = new CardsGame(1).OpenChoice();
        game.Pick("PeaPod");
        var card = game.BarCards()[0];
        game.ClickUi(card.GameObject);
        Assert.Null(game.Planting.selectedCard);
        Assert.Equal(Card.NORMAL, card.state);
    }

    /// <summary>
    /// Counts the calls, since a plain flag would not show a second offer from the same tap.
    /// </summary>
    private sealed class Asked : Behaviour, ISelectMessage
    {
        public int count;

        public void OnSelect() => count++;
    }
}
