/*
 * Measures the laid-out rectangles of the card choice, the bar and the new-card panel, and checks
 * that they keep clear of one another. Each layout test plays a CardsGame to the state it needs,
 * runs frames so the layout is current, then reads rectangles through ScreenRect and RectOf, which
 * fail when an object is missing or not laid out. In these rectangles y grows upwards, so YMax is
 * the top edge.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

/// <summary>What the player sees of the cards on the common screen shapes: nothing covers anything else.</summary>
public sealed class CardLayoutTests
{
    /// <summary>
    /// The sizes differ in shape as well as in scale: 4:3, 3:2, 16:9 twice and a wide 7:3, so
    /// narrow and wide screens are both tried.
    /// </summary>
    public static TheoryData<int, int> Screens => new()
    {
        { 1280, 720 },
        { 1024, 768 },
        { 1440, 960 },
        { 1680, 720 },
        { 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_card_choice_stays_clear_of_the_pause_button_and_the_bar(int width, int height)
    {
        // The picks come before any measuring, because the last checks need cards on the bar; with
        // none, the loop over BarCards would pass without checking anything.
        using var game = new CardsGame(1, width, height).OpenChoice();
        game.Pick("PeaPod").Pick("Sunbloom");
        game.Host.RunFrames(1);
        var panel = ScreenRect(game.World, "Panel", "NewCardSelectDialog");
        Assert.True(panel.X >= 0f && panel.XMax <= width, "the dialog runs off the screen: " + panel);
        // The title stands on the parchment, below the wooden top of the frame, and above the list.
        var title = ScreenRect(game.World, "MaxmumText", "NewCardSelectDialog");
        var list = ScreenRect(game.World, "List", "NewCardSelectDialog");
        Assert.True(title.YMax <= panel.YMax - (panel.Height / 18f), "the title sits on the frame: " + title + " in " + panel);
        Assert.False(title.Overlaps(list), "the title runs into the list");
        Assert.False(list.Overlaps(ScreenRect(game.World, "ButtonSubmit", "NewCardSelectDialog")), "the list runs into the buttons");
        // A twentieth of the width stays free on both sides: a panel 1000 wide starting at x 100
        // needs the list between 150 and 1050.
        Assert.True(list.X >= panel.X + (panel.Width / 20f) && list.XMax <= panel.XMax - (panel.Width / 20f), "the list runs over the frame: " + list + " in " + panel);
        foreach (var entry in game.Entries())
        {
            var description = RectOf(game.World, Find(entry.Transform, "Description"));
            Assert.True(description.XMax <= list.XMax, "a description is cut by the list's edge: " + description + " in " + list);
        }
        var pause = ScreenRect(game.World, "ButtonPause");
        Assert.False(panel.Overlaps(pause), "the pause button sits on the dialog: " + panel + " " + pause);
        foreach (var card in game.BarCards())
        {
            Assert.True(UiSystem.Of(game.World).TryGetScreenRect(card.GameObject.RectTransform!, out var rect));
            Assert.False(panel.Overlaps(rect), "a bar card sits under the dialog: " + rect);
            Assert.True(rect.X >= -1f, "a bar card is cut at the left edge: " + rect);
        }
    }

    [Fact]
    public void The_yellow_limit_has_a_dark_outline_so_it_reads_on_the_parchment()
    {
        using var game = new CardsGame(5).OpenChoice();
        var title = NewCardSelect.FindDescendant(game.World.Find(SeedCardNames.SelectDialog)!.Transform, "MaxmumText")!.GameObject.GetComponent<Text>()!;
        Assert.Equal("Choose your plants, up to 5", title.DisplayText);
        var limit = Assert.Single(title.Runs, r => r.HasColor);
        // The displayed text has 27 characters, so the coloured run must start at index 26, the
        // digit itself. Assert.Single also fails if a second coloured run appears.
        Assert.Equal(title.DisplayText.Length - 1, limit.Start);
        Assert.Equal(1f, title.RunOutline.A);
        // Darker than the yellow it rims and than the parchment under it.
        Assert.True(title.RunOutline.R + title.RunOutline.G + title.RunOutline.B < 0.6f);
        Assert.True(title.RunOutlineWidth >= 2f);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_new_card_description_stays_inside_its_panel_frame(int width, int height)
    {
        using var game = new CardsGame(1, width, height);
        game.Game.Load();
        game.Host.RunFrames(1);
        var panel = game.Game.Menu.MsgWinWithCard!;
        // The panel is opened directly instead of by winning a battle, and the frames after it let
        // the layout place it before anything is measured.
        panel.SetActive(true);
        game.Host.RunFrames(2);
        var frame = ScreenRect(game.World, "MsgWinWithCard");
        var description = ScreenRect(game.World, "CardDescription", "MsgWinWithCard");
        var image = ScreenRect(game.World, "CardImage", "MsgWinWithCard");
        // The wooden frame and a little air beside it: a tenth of the panel's width on either side.
        var margin = frame.Width / 10f;
        Assert.True(description.XMax <= frame.XMax - margin, "the description reaches the frame: " + description + " in " + frame);
        Assert.True(image.X >= frame.X + margin, "the card picture reaches the frame: " + image + " in " + frame);
        Assert.False(image.Overlaps(description), "the picture covers the description");
    }

    /// <summary>
    /// Giving under narrows the search to that object's subtree, which matters when a name occurs
    /// more than once in the world; with no such root the lookup is by name alone.
    /// </summary>
    private static Rect ScreenRect(World world, string name, string? under = null)
    {
        var root = under is null ? null : world.Find(under);
        return RectOf(world, root is null ? world.Find(name) : Find(root.Transform, name));
    }

    private static Rect RectOf(World world, GameObject? obj)
    {
        Assert.NotNull(obj);
        Assert.True(UiSystem.Of(world).TryGetScreenRect(obj!.RectTransform!, out var rect), obj.Name + " is not laid out");
        return rect;
    }

    /// <summary>
    /// Searches depth first and tests parent itself before its children, so the first match in
    /// child order wins; null means the whole subtree lacks the name.
    /// </summary>
    private static GameObject? Find(Transform parent, string name)
    {
        if (parent.GameObject.Name == name)
            return parent.GameObject;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var found = Find(parent.GetChild(i), name);
            if (found is not null)
                return found;
        }
        return null;
    }
}
