/*
 * Drives a plant from inert template copy through placing, sleeping, damage, selling and death on
 * a headless lawn, and checks the grid in the model along the way. The tests register a small
 * template on demand, copy it, and call grow to place it; until then a copy does no work and holds
 * no cell. Destroyed objects go at the end of a frame, so many tests step one frame before asking
 * whether a plant is alive. A second fixture repeats the placing rules on the bowling lawn.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Plants;

/// <summary>
/// xUnit makes a new instance for each test case, so the lawn, its templates and its grid start
/// fresh every time.
/// </summary>
public sealed class PlantLifeCycleTests : IDisposable
{
    private readonly LawnKit lawn;

    public PlantLifeCycleTests() => lawn = new LawnKit();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Registers the template on the first call for a name and returns the registered one
    /// afterwards. The other arguments count only on that first call, so a test that needs a second
    /// kind on the same lawn must give it another name, as the star fruit does.
    /// </summary>
    private GameObject Template(string name = "Cap", bool sleeps = false, int hp = 300, string tag = "Untagged")
    {
        if (!lawn.World.Templates.Contains(name))
        {
            lawn.World.Templates.Register(name, () =>
            {
                // The one-state controller carries the isSleeping flag that the sleep tests read
                // back from the animator.
                var controller = AnimatorController.Create(name).Bool("isSleeping").State("idle").Build();
                var root = PlantTemplateBuilder.Build(lawn.World, name, hp, null, controller, orderOffset: 3);
                root.Tag = tag;
                var worker = root.AddComponent<Worker>();
                // Sleep acts on the behaviours listed in stopBehaviour, so the worker must be in
                // that list to be switched off.
                if (sleeps)
                    root.AddComponent<PlantSleep>().stopBehaviour.Add(worker);
                return root;
            });
        }
        return lawn.World.Templates.Get(name)!;
    }

    /// <summary>
    /// Puts the copy at its cell's position but does not place it: the grid changes only when grow
    /// is called.
    /// </summary>
    private GameObject Copy(GameObject template, int row = 1, int col = 2) =>
        lawn.World.Instantiate(template, StageMap.GetPlantPos(row, col), Quaternion.Identity);

    [Fact]
    public void A_copy_stays_inert_until_it_is_placed_and_then_takes_its_cell_and_starts_working()
    {
        var preview = Copy(Template());
        lawn.Frames(3);
        Assert.Equal(0, preview.GetComponent<Worker>()!.frames);
        Assert.False(preview.Transform.Find("shadow")!.GameObject.ActiveSelf);
        Assert.False(preview.GetComponent<PlantHealthy>()!.hpBar!.ActiveSelf);

        // The second copy comes from the same template, so grow is the only difference between it
        // and the preview.
        var plant = Copy(Template(), row: 3, col: 5);
        plant.GetComponent<PlantGrow>()!.grow(3, 5);

        Assert.Same(plant, lawn.Model.map[3, 5]);
        Assert.Equal(1, plant.GetComponent<Worker>()!.startWorkCalls);
        Assert.True(plant.Transform.Find("shadow")!.GameObject.ActiveSelf);
        // The order is 1000 for each row counted from one, plus the template's offset: row 3 gives
        // 4 * 1000 + 3.
        Assert.Equal(4003, plant.Transform.Find("plant")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder);
        // Placing also puts a soil puff on the lawn, which must be gone again a quarter of a
        // second later.
        Assert.NotNull(lawn.World.Find(PlantTemplateBuilder.SoilTemplate));
        lawn.Frames(3);
        Assert.True(plant.GetComponent<Worker>()!.frames > 0);
        Assert.Equal(0, preview.GetComponent<Worker>()!.frames);
        lawn.Seconds(0.25f);
        Assert.Null(lawn.World.Find(PlantTemplateBuilder.SoilTemplate));
    }

    /// <summary>
    /// The same sleeper is placed on both lawns: by day its worker ends up off and the animator
    /// flag on, by night the other way round.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sleeping_kind_falls_asleep_right_after_placing_on_a_day_lawn_only(bool day, bool works)
    {
        lawn.Model.inDay = day;
        var cap = Copy(Template(sleeps: true));
        var worker = cap.GetComponent<Worker>()!;

        cap.GetComponent<PlantGrow>()!.grow(1, 2);
        Assert.True(worker.Enabled);   // on for the instant of placing
        // Sleep sets in during the frames after placing, not inside grow, so the state is read
        // only after stepping.
        lawn.Frames(2);

        Assert.Equal(works, worker.Enabled);
        Assert.Equal(day, cap.GetComponentInChildren<Animator>()!.GetBool("isSleeping"));
    }

    [Fact]
    public void Waking_a_sleeper_keeps_it_awake_for_the_duration_only()
    {
        lawn.Model.inDay = true;
        var cap = Copy(Template(sleeps: true));
        cap.GetComponent<PlantGrow>()!.grow(1, 2);
        // Lets the plant fall asleep first; otherwise the worker would still be on from placing
        // and waking would prove nothing.
        lawn.Frames(2);
        var sleep = cap.GetComponent<PlantSleep>()!;

        sleep.WakeUp(2f);
        Assert.True(cap.GetComponent<Worker>()!.Enabled);
        Assert.False(cap.GetComponentInChildren<Animator>()!.GetBool("isSleeping"));
        // The two waits bracket the 2 second duration: at 1.9 the plant is still awake, at 2.1 it
        // sleeps again.
        lawn.Seconds(1.9f);
        Assert.True(cap.GetComponent<Worker>()!.Enabled);
        lawn.Seconds(0.2f);
        Assert.False(cap.GetComponent<Worker>()!.Enabled);
    }

    [Fact]
    public void Exactly_zero_hit_points_lives_and_one_more_point_kills_and_clears_the_cell()
    {
        var plant = Copy(Template(hp: 100));
        plant.GetComponent<PlantGrow>()!.grow(1, 2);
        var healthy = plant.GetComponent<PlantHealthy>()!;

        // 100 - 100 leaves 0, which is still alive; death needs hit points below zero.
        healthy.Damage(100);
        lawn.Frames(1);
        Assert.True(plant.IsAlive());
        Assert.Same(plant, lawn.Model.map[1, 2]);

        healthy.Damage(1);
        // The cell is freed at once, inside Damage, while the object itself lasts until the frame
        // ends.
        Assert.Null(lawn.Model.map[1, 2]);
        Assert.True(plant.IsAlive());    // goes at the end of the frame
        healthy.Damage(50);              // a second bite in the same frame changes nothing
        // The hit points stay at -1 rather than falling to -51, so damage after death is ignored.
        Assert.Equal(-1, healthy.hp);
        lawn.Frames(1);
        Assert.False(plant.IsAlive());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_bar_shows_with_the_option_and_always_shrinks(bool option, bool shown)
    {
        // The option decides only whether the bar is visible; its scale and offset are updated in
        // both cases.
        lawn.AddSettings().ShowPlantHPBar = option;
        var plant = Copy(Template(hp: 200));
        plant.GetComponent<PlantGrow>()!.grow(1, 2);
        var healthy = plant.GetComponent<PlantHealthy>()!;

        healthy.Damage(50);

        Assert.Equal(shown, healthy.hpBar!.ActiveSelf);
        // 150 of 200 points are left, so the scale is 0.75. The bar also slides left by 0.0625, a
        // quarter of a unit times the lost 0.25.
        Assert.Equal(0.75f, healthy.hpBarValue!.Transform.LocalScale.X, 0.001f);
        Assert.Equal(-0.0625f, healthy.hpBarValue.Transform.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_plant_with_no_maximum_takes_damage_without_touching_the_bar()
    {
        var plant = Copy(Template(name: "Hollow", hp: 0));
        plant.GetComponent<PlantGrow>()!.grow(1, 2);
        var healthy = plant.GetComponent<PlantHealthy>()!;

        // With a maximum of 0 the bar's share would be 0 / 0, so the scale must stay at one
        // instead of becoming NaN.
        healthy.Damage(0);

        Assert.Equal(Vector3.One, healthy.hpBarValue!.Transform.LocalScale);
        Assert.True(plant.IsAlive());
    }

    [Fact]
    public void A_taken_cell_refuses_another_plant_and_a_star_mark_takes_only_a_star_fruit()
    {
        var first = Copy(Template());
        first.GetComponent<PlantGrow>()!.grow(1, 2);
        // These two copies are only asked about cells at first, so neither takes one until star is
        // placed.
        var grow = Copy(Template()).GetComponent<PlantGrow>()!;
        var star = Copy(Template(name: "TestStarFruit", tag: PlantGrow.StarFruitTag)).GetComponent<PlantGrow>()!;

        Assert.False(grow.canGrowInMap(1, 2));
        Assert.True(grow.canGrowInMap(1, 3));

        var mark = new GameObject("mark", lawn.World) { Tag = PlantGrow.StarMarkTag };
        // The mark is an ordinary object put straight into the grid: it fills the cell for other
        // plants but gives way to a plant with the star fruit tag.
        lawn.Model.map[2, 2] = mark;
        Assert.False(grow.canGrowInMap(2, 2));
        Assert.True(star.canGrowInMap(2, 2));

        star.grow(2, 2);
        // Placing replaces the mark in the grid with the plant.
        Assert.Same(star.GameObject, lawn.Model.map[2, 2]);

        // Destroying the object directly bypasses the plant's own death, so the grid may still
        // hold a reference. The cell must count as free because its occupant is no longer alive.
        lawn.World.Destroy(first);
        lawn.Frames(1);
        Assert.True(grow.canGrowInMap(1, 2));   // a destroyed occupant counts as empty
    }

    [Fact]
    public void A_shell_without_a_living_plant_takes_one_inside_and_keeps_its_cell()
    {
        var shellObject = new GameObject("shell", lawn.World);
        // The shell starts with InnerPlant null, which is what lets the cell accept one more plant
        // although it is taken.
        var shell = shellObject.AddComponent<TestShell>();
        lawn.Model.map[0, 4] = shellObject;
        var grow = Copy(Template(), row: 0, col: 4).GetComponent<PlantGrow>()!;

        Assert.True(grow.canGrowInMap(0, 4));
        grow.grow(0, 4);

        // Placing into a shell sets InnerPlant and leaves the grid entry alone, so the cell still
        // leads to the shell.
        Assert.Same(grow.GameObject, shell.InnerPlant);
        Assert.Same(shellObject, lawn.Model.map[0, 4]);
        // A living inner plant closes the cell to a further one.
        Assert.False(Copy(Template()).GetComponent<PlantGrow>()!.canGrowInMap(0, 4));

        // The plant inside dies: the shell keeps the cell.
        grow.GetComponent<PlantHealthy>()!.Die();
        // A dying plant may clear only a cell that holds the plant itself; here the cell holds the
        // shell.
        Assert.Same(shellObject, lawn.Model.map[0, 4]);
    }

    /// <summary>
    /// The last two prices do not divide evenly: 43 * 0.6 = 25.8 pays 25 and 99 * 0.6 = 59.4 pays
    /// 59, so rounding to nearest would fail on the first.
    /// </summary>
    [Theory]
    [InlineData(25, 15)]
    [InlineData(50, 30)]
    [InlineData(75, 45)]
    [InlineData(125, 75)]
    [InlineData(150, 90)]
    [InlineData(175, 105)]
    [InlineData(43, 25)]
    [InlineData(99, 59)]
    public void Selling_refunds_sixty_percent_with_the_fraction_dropped(int price, int refund)
    {
        // Starting from zero makes the sun total equal to the refund.
        lawn.Model.sun = 0;
        var plant = Copy(Template());
        var grow = plant.GetComponent<PlantGrow>()!;
        grow.price = price;
        grow.grow(1, 2);

        grow.Sell();

        Assert.Equal(refund, lawn.Model.sun);
        Assert.Null(lawn.Model.map[1, 2]);
        lawn.Frames(1);
        Assert.False(plant.IsAlive());
    }

    [Fact]
    public void The_display_sets_alpha_on_body_and_shadow_and_orders_by_row()
    {
        var plant = Copy(Template());
        var display = plant.GetComponent<PlantSpriteDisplay>()!;

        display.SetAlpha(0.6f);
        // SetOrder takes a raw sorting order, while SetOrderByRow works it out from the row: row 4
        // gives 5 * 1000 + 3.
        display.SetOrder(15000);

        Assert.Equal(0.6f, display.plantRenderer!.Color.A);
        Assert.Equal(0.6f, display.shadow!.Color.A);
        Assert.Equal(15000, display.plantRenderer.SortingOrder);
        display.SetOrderByRow(4);
        Assert.Equal(5003, display.plantRenderer.SortingOrder);
        // The shadow keeps its fixed order through both calls; only the body is reordered.
        Assert.Equal(PlantTemplateBuilder.ShadowOrder, display.shadow.SortingOrder);
    }

    /// <summary>
    /// The least a cell's occupant needs to count as a shell: a behaviour with a settable inner
    /// plant and no logic of its own.
    /// </summary>
    private sealed class TestShell : Behaviour, IPlantShell
    {
        public GameObject? InnerPlant { get; set; }
    }
}

/// <summary>
/// Covers the bowling lawn, where a column limit applies and a placed plant leaves the grid empty.
/// </summary>
public sealed class BowlingPlacementTests : IDisposable
{
    private readonly LawnKit lawn = new("MiniBowling");

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void On_the_bowling_lawn_only_the_first_three_columns_take_nuts_and_nuts_never_enter_the_grid()
    {
        lawn.World.Templates.Register("Nut", () => PlantTemplateBuilder.Build(lawn.World, "Nut", 300, null));
        var nut = lawn.World.Instantiate(lawn.World.Templates.Get("Nut")!);
        var grow = nut.GetComponent<PlantGrow>()!;

        // Columns count from zero, so column 2 is the last one allowed and column 3 the first
        // refused.
        Assert.True(grow.canGrowInMap(1, 2));
        Assert.False(grow.canGrowInMap(1, 3));
        grow.grow(1, 2);
        Assert.Null(lawn.Model.map[1, 2]);
        // Since the nut was never entered in the grid, the same cell takes another straight away.
        Assert.True(grow.canGrowInMap(1, 2));
    }
}
