/*
 * Exercises CardSelect in a small scene built from world sprites, with the pointer picking,
 * submitting and resetting. The constructor registers a stub scene whose build callback is Build,
 * loads it and runs two frames; Build leaves the component in the select field, which Entries and
 * the tests then read. xUnit makes a new instance of the class for each test, so host and scene
 * start afresh and Dispose ends them.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

/// <summary>The older card choice made of world sprites, where a scene places it.</summary>
public sealed class CardSelectTests : IDisposable
{
    private readonly HeadlessHost host = new(1f / 30f, GameSetup.Configure);
    private CardSelect select = null!;

    public CardSelectTests()
    {
        host.SetScreenSize(1920, 1080);
        // The scene must be registered before LoadScene, and loading it is what fills select; the
        // two frames let the entries appear before a test looks for them.
        host.World.Scenes.Register(950, "SpriteChoice", () => new StubScene("SpriteChoice", build: Build));
        host.LoadScene("SpriteChoice");
        host.RunFrames(2);
    }

    public void Dispose() => host.Dispose();

    private void Build(World world)
    {
        var camera = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 3f;
        new GameObject(SeedCardNames.CardsBar, world).Transform.Position = new Vector3(-4f, 2f, 0f);
        world.Templates.Register("SpritePlant", () => PlantTemplateBuilder.Build(world, "SpritePlant", 300, null));
        // The factory fetches SpritePlant when it runs, so that template has to be registered by
        // then. The collider of 1 by 0.5 leaves a gap of 0.1 each way in the 1.1 by 0.6 spacing of
        // the entries.
        world.Templates.Register("SpriteCard", () =>
        {
            var card = new GameObject("SpriteCard", world);
            card.AddComponent<SpriteRenderer>();
            card.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.5f);
            var c = card.AddComponent<Card>();
            c.price = 50;
            c.plant = world.Templates.Get("SpritePlant");
            return card;
        });
        var dialog = new GameObject("CardSelect", world);
        dialog.Transform.Position = new Vector3(-1f, -1f, 0f);
        dialog.AddComponent<SpriteRenderer>().SortingOrder = 40;
        var text = new GameObject("Text", world);
        text.Transform.SetParent(dialog.Transform, false);
        text.AddComponent<TextMesh>().Text = "Pick ";
        var container = new GameObject(SeedCardNames.CardContainer, world);
        container.Transform.SetParent(dialog.Transform, false);
        select = dialog.AddComponent<CardSelect>();
        var template = world.Templates.Get("SpriteCard")!;
        // One template used five times gives five separate entries: one more than a row of four,
        // and three more than the limit.
        select.cards = [template, template, template, template, template];
        select.maxCardNumber = 2;
    }

    private List<GameObject> Entries()
    {
        var list = new List<GameObject>();
        var container = select.Transform.Find(SeedCardNames.CardContainer)!;
        for (var i = 0; i < container.ChildCount; i++)
            list.Add(container.GetChild(i).GameObject);
        return list;
    }

    [Fact]
    public void The_entries_stand_four_to_a_row_and_the_limit_shows_in_yellow()
    {
        var entries = Entries();
        Assert.Equal(5, entries.Count);
        // Index 3 ends the first row, at 3 times 1.1; index 4 wraps to column 0 one row down, at
        // -0.6.
        Assert.Equal(new Vector3(1.1f * 3, 0f, 0f), entries[3].Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -0.6f, 0f), entries[4].Transform.LocalPosition);
        Assert.All(entries, e => Assert.Equal(Card.SelectingCardTag, e.Tag));
        Assert.All(entries, e => Assert.False(e.GetComponent<Card>()!.Enabled));
        var text = select.Transform.Find("Text")!.GameObject.GetComponent<TextMesh>()!;
        Assert.Equal("Pick <color=yellow>2</color>", text.Text);
        Assert.Equal(41, text.SortingOrder);
    }

    [Fact]
    public void A_tap_on_an_entry_picks_it_up_to_the_limit_and_a_second_tap_takes_it_back()
    {
        var entries = Entries();
        // Three taps against a limit of two: the third entry must be refused, not swapped for an
        // earlier one.
        foreach (var i in new[] { 0, 1, 2 })
            host.ClickWorld(entries[i].Transform.Position);
        Assert.Equal([entries[0], entries[1]], select.selectedCards);
        // The bar runs downwards in steps of 0.6, so the second picked card lies at -0.6.
        Assert.Equal(new Vector3(0f, -0.6f, 0f), select.battleCards[1].Transform.LocalPosition);
        Assert.All(select.battleCards, c => Assert.Equal(Card.CardTag, c.Tag));
        host.ClickWorld(entries[0].Transform.Position);
        Assert.Equal([entries[1]], select.selectedCards);
        Assert.Single(select.battleCards);
    }

    [Fact]
    public void The_two_immediate_buttons_submit_and_reset()
    {
        host.ClickWorld(Entries()[0].Transform.Position);
        var camera = Camera.MainOf(host.World)!;
        var s = camera.WorldToScreenPoint(select.Transform.Position);
        // The buttons' rectangles count y from the top; the pointer counts it from the bottom.
        Vector2 Centre(float left) => new(s.X + left + 105f, 1080f - (s.Y + 447.5f + 52.5f));
        // The lefts of -255 and 45 plus 105 put the taps 150 to the left and 150 to the right of
        // the dialog's screen x; the first submits, the second resets.
        host.Click(Centre(-255f));
        Assert.True(select.battleCards[0].GetComponent<Card>()!.Enabled);
        host.Click(Centre(45f));
        Assert.Empty(select.selectedCards);
        Assert.Empty(select.battleCards);
    }
}
