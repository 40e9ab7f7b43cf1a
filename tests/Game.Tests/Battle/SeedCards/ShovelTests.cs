/*
 * Plays out digging up plants in a running battle and checks the refund, the highlight under the
 * pointer and the shovel's return to its box. Each test opens its own battle, puts something on
 * the lawn or picks a card, takes the shovel, then moves or presses and reads the result from the
 * model and the shoveling handler. Hovering settles currentPlant, and a press or right click ends
 * the holding of the shovel. Where a refund is asserted, sun is set to zero after planting, so the
 * final count is the refund itself.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

public sealed class ShovelTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. One frame is run before it is handed
    /// over, so tests begin with a battle that has already been stepped once.
    /// </summary>
    private static CardsGame Battle(int width = 1920, int height = 1080)
    {
        var game = new CardsGame(2, width, height).StartWith("PeaPod", "Sunbloom", "TomatoBomb");
        game.Model.sun = 1000;
        game.Host.RunFrames(1);
        return game;
    }

    /// <summary>
    /// Reads the renderer on the child named "plant", not on the root. A plant without that child
    /// or renderer makes the test throw rather than fail an assertion.
    /// </summary>
    private static float Alpha(GameObject plant) => plant.Transform.Find("plant")!.GameObject.GetComponent<SpriteRenderer>()!.Color.A;

    /// <summary>
    /// Each price is a multiple of 25, so sixty percent comes out whole: 175 gives 105 and 325
    /// gives 195. A product landing just under the whole number before the fraction is dropped
    /// would show up as a refund one too low.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, 15)]
    [InlineData(50, 30)]
    [InlineData(75, 45)]
    [InlineData(100, 60)]
    [InlineData(125, 75)]
    [InlineData(150, 90)]
    [InlineData(175, 105)]
    [InlineData(325, 195)]
    public void Digging_up_refunds_sixty_percent_of_the_price_with_the_fraction_dropped(int price, int refund)
    {
        using var game = Battle();
        var plant = game.Plant("PeaPod", 1, 1)!;
        // The price is overwritten on the planted copy, so the refund depends on the row of test
        // data and not on what a PeaPod costs.
        plant.GetComponent<PlantGrow>()!.price = price;
        game.Model.sun = 0;
        game.TakeShovel();
        Assert.NotNull(game.Shoveling.selectedShovel);
        game.ClickCell(1, 1);
        Assert.Equal(refund, game.Model.sun);
        Assert.Null(game.Model.map[1, 1]);
        Assert.False(plant.IsAlive());
        Assert.Null(game.Shoveling.selectedShovel);
    }

    [Fact]
    public void The_plant_under_the_shovel_turns_translucent_and_back_when_the_shovel_leaves_it()
    {
        using var game = Battle();
        var plant = game.Plant("Sunbloom", 3, 3)!;
        game.TakeShovel();
        game.MoveTo(CardsGame.CellCentre(3, 3));
        Assert.Same(plant, game.Shoveling.currentPlant);
        Assert.Equal(0.6f, Alpha(plant), 3);
        // Cell (3, 4) is empty, so the shovel is still over the lawn but has no plant to target,
        // and the old target must get its full alpha back.
        game.MoveTo(CardsGame.CellCentre(3, 4));
        Assert.Null(game.Shoveling.currentPlant);
        Assert.Equal(1f, Alpha(plant), 3);
        // The plant is highlighted again first; otherwise the alpha check after leaving the lawn
        // would pass without anything being restored.
        game.MoveTo(CardsGame.CellCentre(3, 3));
        // Over the card bar (off the lawn): restored, and a press there removes nothing.
        game.MoveTo(new Vector3(-2.9f, 1f, 0f));
        Assert.Equal(1f, Alpha(plant), 3);
        game.ClickWorld(new Vector3(-2.9f, 1f, 0f));
        Assert.True(plant.IsAlive());
        Assert.Null(game.Shoveling.selectedShovel);
    }

    [Fact]
    public void The_held_shovel_follows_the_pointer_tilted_and_a_press_on_its_box_puts_it_back()
    {
        using var game = Battle();
        var plant = game.Plant("PeaPod", 0, 0)!;
        var box = game.Controller.shovelBg!;
        var shovel = box.GetComponent<Shovel>()!.shovel!;
        // Taken before the shovel is picked up, as a local position, so the final comparison is
        // against where it lay inside its box.
        var rest = shovel.Transform.LocalPosition;
        game.TakeShovel();
        Assert.Equal(45f, shovel.Transform.EulerAngles.Z, 2);
        game.MoveTo(CardsGame.CellCentre(4, 4));
        var p = CardsGame.CellCentre(4, 4);
        // The held shovel sits 0.1 right of and 0.1 above the pointer, so it is compared with the
        // cell centre plus that offset.
        Assert.Equal(p.X + 0.1f, shovel.Transform.Position.X, 2);
        Assert.Equal(p.Y + 0.1f, shovel.Transform.Position.Y, 2);
        game.ClickWorld(box.Transform.Position);
        Assert.Null(game.Shoveling.selectedShovel);
        Assert.True(plant.IsAlive());
        Assert.Equal(rest.X, shovel.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, shovel.Transform.EulerAngles.Z, 2);
    }

    /// <summary>
    /// The same height of 1080 with two widths gives a 4:3 and a 16:9 screen, and the resting
    /// height differs between them: 3.18 against 2.82.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 3.18f)]
    [InlineData(1920, 1080, 2.82f)]
    public void The_shovel_goes_back_to_the_height_of_the_top_row_of_the_screen_shape(int width, int height, float y)
    {
        using var game = Battle(width, height);
        game.TakeShovel();
        // A right click puts the shovel back as well, without any press on the box or the lawn.
        game.RightClick();
        Assert.Null(game.Shoveling.selectedShovel);
        Assert.Equal(y, game.Controller.shovelBg!.GetComponent<Shovel>()!.shovel!.Transform.Position.Y, 3);
    }

    [Fact]
    public void An_unsellable_plant_is_never_highlighted_nor_removed()
    {
        using var game = Battle();
        var plant = game.Plant("PeaPod", 2, 2)!;
        // The tag alone makes this ordinary PeaPod unsellable; it still occupies its cell in the
        // map.
        plant.Tag = HandlerForShovel.UnableSellTag;
        game.Model.sun = 0;
        game.TakeShovel();
        game.MoveTo(CardsGame.CellCentre(2, 2));
        Assert.Null(game.Shoveling.currentPlant);
        Assert.Equal(1f, Alpha(plant), 3);
        game.ClickCell(2, 2);
        Assert.True(plant.IsAlive());
        Assert.Equal(0, game.Model.sun);
        // The press is used up even though nothing was sold: the shovel is no longer held.
        Assert.Null(game.Shoveling.selectedShovel);
    }

    [Fact]
    public void A_starfruit_is_dug_up_through_its_own_selling_with_its_log_line()
    {
        using var game = Battle();
        var plant = game.Plant("PeaPod", 3, 6)!;
        // A PeaPod carrying the StarFruit tag is enough to reach the special selling path, which
        // the log line checked below reveals. At price 125 the refund is 75.
        plant.Tag = PlantGrow.StarFruitTag;
        plant.GetComponent<PlantGrow>()!.price = 125;
        game.Model.sun = 0;
        game.TakeShovel();
        game.MoveTo(CardsGame.CellCentre(3, 6));
        Assert.Same(plant, game.Shoveling.currentPlant);
        game.ClickCell(3, 6);
        Assert.True(game.Host.LogContains("StarFruit"));
        // Outside the seeing-stars mode its selling clears the cell like any plant's.
        Assert.Equal(75, game.Model.sun);
        Assert.Null(game.Model.map[3, 6]);
        Assert.False(plant.IsAlive());
        Assert.Null(game.Shoveling.currentPlant);
        Assert.Null(game.Shoveling.selectedShovel);
    }

    [Fact]
    public void A_star_mark_is_targeted_but_never_made_translucent_nor_removed()
    {
        using var game = Battle();
        var mark = Lawnguard.Game.Battle.Plants.Templates.PlantTemplateBuilder.Build(game.World, "MarkForTest", 300, null);
        var copy = game.World.Instantiate(mark);
        copy.Tag = PlantGrow.StarMarkTag;
        // The mark is entered in the map by hand because it is instantiated directly and never
        // goes through planting. Without this entry the shovel would have nothing to find in the
        // cell.
        game.Model.map[1, 7] = copy;
        // Measured instead of assumed to be 1, so the test holds whatever alpha the built template
        // starts with.
        var before = Alpha(copy);
        game.TakeShovel();
        game.MoveTo(CardsGame.CellCentre(1, 7));
        Assert.Same(copy, game.Shoveling.currentPlant);
        Assert.Equal(before, Alpha(copy), 3);
        game.ClickCell(1, 7);
        Assert.True(copy.IsAlive());
        Assert.Same(copy, game.Model.map[1, 7]);
        Assert.Equal(before, Alpha(copy), 3);
    }

    [Fact]
    public void A_plant_that_died_under_the_shovel_refunds_nothing()
    {
        using var game = Battle();
        var plant = game.Plant("PeaPod", 4, 1)!;
        game.Model.sun = 0;
        game.TakeShovel();
        game.MoveTo(CardsGame.CellCentre(4, 1));
        Assert.Same(plant, game.Shoveling.currentPlant);
        // Bitten to death in the very frame of the press: still in the scene until the frame ends.
        game.Host.PressWorld(CardsGame.CellCentre(4, 1));
        // The damage falls between the press and the step that processes it. The object still
        // counts as alive at that point, so IsSellable has to reject it by something other than
        // IsAlive.
        plant.GetComponent<PlantHealthy>()!.Damage(1000);
        Assert.True(plant.IsAlive());
        Assert.False(HandlerForShovel.IsSellable(plant));
        game.Host.Step();
        // Press and release each get their own step, so the game sees them as separate frames of
        // input.
        game.Host.ReleaseWorld(CardsGame.CellCentre(4, 1));
        game.Host.Step();
        Assert.Equal(0, game.Model.sun);
        Assert.Null(game.Shoveling.selectedShovel);
    }

    [Fact]
    public void A_plant_no_longer_in_its_cell_refunds_nothing()
    {
        using var game = Battle();
        var plant = game.Plant("PeaPod", 0, 6)!;
        game.Model.sun = 0;
        game.TakeShovel();
        game.MoveTo(CardsGame.CellCentre(0, 6));
        Assert.Same(plant, game.Shoveling.currentPlant);
        // The cell is emptied after hovering, so currentPlant was set while the plant was still in
        // the map. The object itself lives on, which is why the end of the test expects it alive
        // with no sun paid.
        game.Model.map[0, 6] = null;
        game.Host.PressWorld(CardsGame.CellCentre(0, 6));
        Assert.False(HandlerForShovel.IsSellable(plant));
        game.Host.Step();
        game.Host.ReleaseWorld(CardsGame.CellCentre(0, 6));
        game.Host.Step();
        Assert.Equal(0, game.Model.sun);
        Assert.True(plant.IsAlive());
    }

    [Fact]
    public void Taking_the_shovel_while_holding_a_card_drops_the_card()
    {
        using var game = Battle();
        var card = game.BarCard("PeaPod");
        // The card must be in hand before the shovel is taken; the checks then show that the two
        // are not held together and that the card returns to its NORMAL state.
        game.ClickUi(card.GameObject);
        game.TakeShovel();
        Assert.Equal(Card.NORMAL, card.state);
        Assert.Null(game.Planting.selectedCard);
        Assert.NotNull(game.Shoveling.selectedShovel);
    }
}
