/*
 * Checks a slider with a range of 0 to 10 that starts at 2, driven from code and by the pointer.
 * Every change event is appended to one list, so tests can tell silent changes from those that
 * notify. Values set from code must stay silent, while a press or drag by the user fires when the
 * value really changes.
 */
using System.Numerics;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class SliderTests : IDisposable
{
    // A 1000 wide slider centred on screen at 1920 × 1080: its track runs from x 460 to 1460.
    private const float Left = 460f;
    private readonly HeadlessHost host = new();
    private readonly List<float> changes = [];
    private readonly Slider slider;

    public SliderTests()
    {
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        slider = UiBuild.Slider(canvas.GameObject, "Volume", Placement.Center(0f, 0f, 1000f, 40f), null, null, null, 0f, 10f, 2f);
        slider.OnValueChanged.AddListener(changes.Add);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Turns a share of the track into a screen point. It is not clamped, so 1.3 gives x 1760, past
    /// the track's end at 1460.
    /// </summary>
    private static Vector2 AtShare(float share) => new(Left + (1000f * share), 540f);

    [Fact]
    public void Setting_the_value_from_code_fires_nothing_and_moves_the_fill()
    {
        slider.Value = 7.5f;
        slider.SetValueWithoutNotify(5f);
        // A quarter of the range 0..10 is 2.5, and the fill's right anchor takes the same 0.25.
        slider.NormalizedValue = 0.25f;

        Assert.Empty(changes);
        Assert.Equal(2.5f, slider.Value);
        Assert.Equal(0.25f, slider.FillRect!.AnchorMax.X);
    }

    /// <summary>
    /// NaN has to be handled apart from the limits, since comparisons with it are false. It falls
    /// to the minimum.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(99f, 10f)]
    [InlineData(float.NaN, 0f)]
    public void Values_from_code_are_held_in_range(float asked, float expected)
    {
        slider.Value = asked;
        Assert.Equal(expected, slider.Value);
        Assert.Empty(changes);
    }

    [Fact]
    public void A_press_jumps_to_the_pointer_and_fires_once()
    {
        host.Click(AtShare(0.6f));

        Assert.Equal([6f], changes);
        Assert.Equal(6f, slider.Value, 3);
    }

    [Fact]
    public void A_drag_follows_the_pointer_firing_on_each_change_and_stops_at_the_ends()
    {
        // The press lands on the value already held, 2, so it adds no change. Evenly spaced moves
        // would reach shares 0.475, 0.75, 1.025 and 1.3, and the last two both give 10, which
        // leaves three changes.
        new Player(host).Drag(AtShare(0.2f), AtShare(1.3f), frames: 4);

        Assert.Equal(10f, slider.Value);
        Assert.Equal(10f, changes[^1]);
        Assert.True(changes.Count >= 3);
        for (var i = 1; i < changes.Count; i++)
            Assert.NotEqual(changes[i - 1], changes[i]);
    }

    [Fact]
    public void Whole_numbers_round_the_users_value_and_a_press_on_the_same_value_fires_nothing()
    {
        slider.WholeNumbers = true;
        host.Click(AtShare(0.43f));
        Assert.Equal([4f], changes);

        // 4.3 and 4.1 both round to 4, so the second press finds nothing to change.
        host.Click(AtShare(0.41f));
        Assert.Equal([4f], changes);
    }

    [Fact]
    public void A_switched_off_slider_ignores_the_pointer()
    {
        slider.Interactable = false;
        new Player(host).Drag(AtShare(0.2f), AtShare(0.9f));

        Assert.Equal(2f, slider.Value);
        Assert.Empty(changes);
    }
}
