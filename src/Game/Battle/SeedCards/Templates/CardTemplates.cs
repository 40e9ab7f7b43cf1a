using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;


namespace Lawnguard.Game.Battle.SeedCards.Templates;

/// <summary>
/// The 30 card templates: an interface image with the card's picture, the labels "Price", "CD" and
/// "Description", and the card's components. A card whose plant template is not registered keeps no
/// plant, and the card choice leaves it out.
/// </summary>
public static class CardTemplates
{
    public const float Width = 180f;
    public const float Height = 108f;

    public static readonly Color PriceColor = new(0.25f, 0.16f, 0.05f, 1f);
    public static readonly Color DescriptionColor = new(0.36f, 0.22f, 0.08f, 1f);

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var entry in CardCatalogue.Entries)
            world.Templates.Register(entry.TemplateName, () => Build(world, entry));
    }

    public static string PictureSprite(string plant) => "Cards/" + plant;

    /// <summary>The look of a card handed out free by a mode: the picture without its price strip.</summary>
    public static string FreeSprite(string picture) => picture + "_free";

    public static string GreySprite(string plant) => GreyOf(PictureSprite(plant));

    /// <summary>The greyed twin of a card picture, shown while the card cannot be picked.</summary>
    public static string GreyOf(string picture) => picture + "_grey";

    public static GameObject Build(World world, CardEntry entry)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(entry);
        var sprites = SpriteCatalog.Of(world);
        var root = GameObject.CreateUi(entry.TemplateName, world);
        root.RectTransform!.SizeDelta = new Vector2(Width, Height);
        var image = root.AddComponent<Image>();
        var enable = sprites.Get(PictureSprite(entry.Plant));
        image.Sprite = enable;
        var button = root.AddComponent<Button>();
        button.TargetGraphic = image;

        UiBuild.Text(root, SeedCardNames.Price, "", Placement.At(Anchors.BottomRight, -8f, 4f, 72f, 36f), 28f, TextAnchor.MiddleRight, PriceColor);
        UiBuild.Text(root, SeedCardNames.Cd, "", Placement.Fill(), 40f, TextAnchor.MiddleCenter, Color.White);
        var description = UiBuild.Text(root, SeedCardNames.Description, "",
            new Placement(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(700f, Height)),
            28f, TextAnchor.MiddleLeft, DescriptionColor);
        description.GameObject.Tag = SeedCardNames.DescriptionTag;

        var card = root.AddComponent<Card>();
        card.enableSprite = enable;
        card.disableSprite = sprites.Get(GreySprite(entry.Plant));
        card.price = entry.Price;
        card.cd = entry.Cd;
        card.plant = world.Templates.Contains(entry.Plant) ? world.Templates.Get(entry.Plant) : null;
        root.AddComponent<CardShow>();
        root.AddComponent<CardAction>();
        var texts = root.AddComponent<CardDescription>();
        texts.description = entry.Description;
        texts.descriptionEN = entry.DescriptionEN;
        texts.descriptionTW = entry.DescriptionTW;
        return root;
    }
}
