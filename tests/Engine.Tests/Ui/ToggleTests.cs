/*
 * Checks toggles alone, in a group, and copied from a template. Tests build toggles on a shared
 * canvas, tap them by screen position and compare the log of change events with the state. Changes
 * from code must be silent, and taps must notify. A group turns the others off when one goes on,
 * and refuses to let a tap switch off the last one unless told otherwise.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class ToggleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;

    public ToggleTests() => canvas = UiBuild.Canvas("Canvas", world: host.World);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The listener is added after the toggle is built, so its starting state is not logged.
    /// Toggles that share one list also show the order of their events.
    /// </summary>
    private Toggle MakeToggle(string name, float x, bool isOn, ToggleGroup? group = null, List<string>? calls = null)
    {
        var toggle = UiBuild.Toggle(canvas.GameObject, name, Placement.Center(x, 0f, 300f, 60f), null, null, isOn, name, group: group);
        if (calls is not null)
            toggle.OnValueChanged.AddListener(on => calls.Add(name + (on ? " on" : " off")));
        return toggle;
    }

    /// <summary>
    /// The x is an offset from the middle of a 1920 × 1080 screen, the same value that is given to
    /// MakeToggle.
    /// </summary>
    private static Vector2 At(float x) => new(960f + x, 540f);

    [Fact]
    public void Setting_it_from_code_fires_nothing_and_a_tap_fires_once()
    {
        var calls = new List<string>();
        var toggle = MakeToggle("Sound", 0f, false, calls: calls);

        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        toggle.IsOn = true;
        Assert.Empty(calls);
        Assert.True(toggle.IsOn);

        host.Click(At(0f));
        Assert.Equal(["Sound off"], calls);
        Assert.False(toggle.IsOn);
        host.Click(At(0f));
        Assert.Equal(["Sound off", "Sound on"], calls);
    }

    [Fact]
    public void The_checkmark_shows_only_while_on()
    {
        var toggle = MakeToggle("Sound", 0f, true);
        // Read before any frame has run, so the checkmark must be right as soon as the toggle is
        // built.
        Assert.False(toggle.Checkmark!.HiddenByControl);

        toggle.IsOn = false;
        Assert.True(toggle.Checkmark.HiddenByControl);

        host.Click(At(0f));
        Assert.False(toggle.Checkmark.HiddenByControl);
    }

    [Fact]
    public void A_switched_off_toggle_keeps_its_state()
    {
        var calls = new List<string>();
        var toggle = MakeToggle("Sound", 0f, true, calls: calls);
        toggle.Interactable = false;

        host.Click(At(0f));

        Assert.True(toggle.IsOn);
        Assert.Empty(calls);
    }

    [Fact]
    public void In_a_group_a_tap_turns_the_others_off_and_the_one_on_stays_on()
    {
        var calls = new List<string>();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        // Each toggle is 300 wide, so centres 800 apart leave no overlap and a tap reaches just
        // one.
        var easy = MakeToggle("Easy", -400f, true, group, calls);
        var hard = MakeToggle("Hard", 400f, false, group, calls);

        host.Click(At(400f));
        // The order matters: the old toggle reports off before the new one reports on.
        Assert.Equal(["Easy off", "Hard on"], calls);
        Assert.Same(hard, group.ActiveToggle);
        Assert.False(easy.IsOn);

        // Tapping the one that is on leaves it on unless the group allows none.
        host.Click(At(400f));
        Assert.True(hard.IsOn);
        Assert.Equal(2, calls.Count);

        group.AllowSwitchOff = true;
        host.Click(At(400f));
        Assert.False(group.AnyTogglesOn());
        Assert.Equal("Hard off", calls[^1]);

        // From code, the group still keeps one on, silently.
        calls.Clear();
        easy.IsOn = true;
        // No toggle was on after the last tap. Switching on Easy and then Hard must still drop
        // Easy, even though the group now allows none.
        hard.IsOn = true;
        Assert.False(easy.IsOn);
        Assert.Empty(calls);
    }

    [Fact]
    public void Copies_of_a_toggle_template_join_the_group_outside_it_and_the_template_stays_out()
    {
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        host.World.Templates.Register("Choice", () =>
        {
            var t = GameObject.CreateUi("Choice");
            t.AddComponent<Image>();
            var toggle = t.AddComponent<Toggle>();
            // The lambda captures a group that lives outside the template, so the copies must keep
            // pointing at that same group.
            toggle.Group = group;
            return t;
        });
        var template = host.World.Templates.Get("Choice")!;
        var a = host.World.Instantiate(template, canvas.Transform).GetComponent<Toggle>()!;
        var b = host.World.Instantiate(template, canvas.Transform).GetComponent<Toggle>()!;

        // The template has the group set as well, but only the two copies may count as members.
        // Otherwise a toggle that is not in the scene could affect the choice.
        Assert.Equal(2, group.Toggles.Count);
        a.IsOn = true;
        b.IsOn = true;
        Assert.False(a.IsOn);
        Assert.Same(b, group.ActiveToggle);
    }
}
