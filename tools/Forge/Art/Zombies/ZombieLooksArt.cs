using SkiaSharp;

namespace Lawnguard.Forge.Art.Zombies;

/// <summary>
/// The seven kinds' clips in one light (day or night): "Zombies/&lt;Kind&gt;&lt;Day|Night&gt;/&lt;clip&gt;" with
/// walk, eat, headlessWalk, headlessEat, die and burnt; walk1/eat1 and walk2/eat2 for the dented and
/// bare armour looks; tear and the angry walk1/eat1 of the newspaper kind; run, jump and giveUp of
/// the pole vaulter, whose walk and eat are without the pole.
/// </summary>
internal sealed class ZombieLooksArt(bool night) : IArtGroup
{
    private static readonly SKColor CoatGreen = new(0x6A, 0x72, 0x5A);
    private static readonly SKColor CoatNavy = new(0x3E, 0x4A, 0x6E);
    private static readonly SKColor CoatTan = new(0xA8, 0x90, 0x66);
    private static readonly SKColor Track = new(0xB8, 0x3A, 0x36);
    private static readonly SKColor Brown = new(0x6A, 0x4E, 0x36);
    private static readonly SKColor Blue = new(0x3A, 0x6E, 0xB0);

    // The plain look: a muted plum cardigan, olive work trousers, an ochre-striped undershirt.
    private static readonly SKColor Cardigan = new(0x74, 0x5A, 0x68);
    private static readonly SKColor Olive = new(0x5C, 0x5C, 0x42);
    private static readonly SKColor Ochre = new(0xB0, 0x8E, 0x4A);

    public string Name => night ? "zombiesnight" : "zombiesday";

    /// <summary>One atlas per kind ("zombiesday_zombie1"): a lawn loads only the kinds its waves send.</summary>
    public string? PartOf(string spriteName) => ArtParts.Template(spriteName, "Zombies/");

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        var plain = new ZombieStyle(Cardigan, Olive, Ochre, Night: night);
        Kind(book, "Zombie1", plain);
        Kind(book, "Zombie2", new ZombieStyle(CoatGreen, Brown, Blue, Night: night), limp: 1f);
        Kind(book, "FlagZombie", new ZombieStyle(CoatNavy, Olive, Ochre, Flag: true, Night: night));

        var cone = Kind(book, "ConeheadZombie", plain with { Hat = Headgear.Cone });
        Stage(book, cone, plain with { Hat = Headgear.ConeDented }, 1);
        Stage(book, cone, plain, 2);

        var bucket = Kind(book, "BucketheadZombie", plain with { Hat = Headgear.Bucket });
        Stage(book, bucket, plain with { Hat = Headgear.BucketDented }, 1);
        Stage(book, bucket, plain, 2);

        var reader = new ZombieStyle(CoatTan, Brown, Cardigan, Paper: true, Night: night);
        var paper = Kind(book, "NewspaperZombie", reader, carry: true);
        var torn = reader with { PaperTorn = true };
        Build(torn).AddClip(book, paper, "tear", 4, 4, false, ZombiePoses.Tear);
        Stage(book, paper, torn with { Angry = true }, 1);

        var runner = new ZombieStyle(Track, Palette.Trousers, Palette.Shirt, Pole: true, Night: night);
        var pole = Kind(book, "PoleVaultingZombie", runner with { Pole = false }, tall: true);
        var withPole = ZombieFigure.Build(runner, tall: true);
        withPole.AddClip(book, pole, "run", 6, 12, true, ZombiePoses.Run);
        withPole.AddClip(book, pole, "jump", 6, 6, false, ZombiePoses.Jump);
        withPole.AddClip(book, pole, "giveUp", 3, 3, false, ZombiePoses.GiveUp);
    }

    private static Rig Build(ZombieStyle style, bool tall = false) => ZombieFigure.Build(style, tall);

    /// <summary>The clips every kind has; returns the clip prefix.</summary>
    private string Kind(SpriteBook book, string kind, ZombieStyle style, float limp = 0f, bool carry = false, bool tall = false)
    {
        var name = "Zombies/" + kind + (night ? "Night" : "Day");
        var rig = Build(style, tall);
        rig.AddClip(book, name, "walk", 6, 8, true, p => WalkPose(p, limp, carry, false));
        rig.AddClip(book, name, "eat", 4, 8, true, p => ZombiePoses.Eat(p));
        rig.AddClip(book, name, "headlessWalk", 6, 8, true, p => WalkPose(p, limp, carry, true));
        rig.AddClip(book, name, "headlessEat", 4, 8, true, p => ZombiePoses.Eat(p, headless: true));
        rig.AddClip(book, name, "die", 6, 8, false, ZombiePoses.Die);
        Build(style with { Burnt = true, Paper = false, Flag = false }, tall).AddClip(book, name, "burnt", 5, 6, false, ZombiePoses.Burnt);
        return name;
    }

    private static void Stage(SpriteBook book, string name, ZombieStyle style, int stage)
    {
        var rig = Build(style);
        var n = stage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        rig.AddClip(book, name, "walk" + n, 6, 8, true, p => ZombiePoses.Walk(p));
        rig.AddClip(book, name, "eat" + n, 4, 8, true, p => ZombiePoses.Eat(p));
    }

    private static RigPose WalkPose(float phase, float limp, bool carry, bool headless)
    {
        var pose = ZombiePoses.Walk(phase, limp, headless);
        return carry ? ZombiePoses.Carry(pose, phase) : pose;
    }
}
