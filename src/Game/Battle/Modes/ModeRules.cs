using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Modes;

/// <summary>
/// The battle rules that differ by mode, worked out once from the active scene's name. A mode's
/// scene carries its parts in its name ("MiniSlotMachine", "MiniLittleZombie", ...), and each rule
/// keys on the part it always has, so a scene named for two modes follows both.
/// </summary>
public sealed class ModeRules
{
    /// <summary>The scene of the main levels.</summary>
    public const string MainLawnScene = "Game";

    /// <summary>The quick-zombie scene, the one lawn that runs at double speed.</summary>
    public const string QuickZombieScene = "MiniQuickZombie";

    private ModeRules(string sceneName)
    {
        SceneName = sceneName;
        IsMode = Has("Mini");
        IsMainLawn = sceneName == MainLawnScene;
        IsSlotMachine = Has("SlotMachine");
        IsSeeingStar = Has("SeeingStar");
        IsLastStand = Has("LastStand");
        IsBowling = Has("Bowling");
        IsInvisible = Has("Invisible");
        HasLittleZombies = Has("Little");
        HasLittleHeads = Has("LittleZombie");
        IsDoubleSpeed = sceneName == QuickZombieScene;
    }

    /// <summary>The rules of the world's active scene; worked out again only when that scene's name changes.</summary>
    public static ModeRules Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var name = world.Scenes.ActiveSceneName ?? "";
        var rules = world.GetService<ModeRules>();
        if (rules is null || !string.Equals(rules.SceneName, name, StringComparison.Ordinal))
        {
            rules = new ModeRules(name);
            world.SetService(rules);
        }
        return rules;
    }

    /// <summary>The rules a scene of this name would follow.</summary>
    public static ModeRules For(string sceneName)
    {
        ArgumentNullException.ThrowIfNull(sceneName);
        return new ModeRules(sceneName);
    }

    public string SceneName { get; }

    /// <summary>"Mini": a battle mode's lawn (mode music and label, zombies of both looks, a mode win, next within the mode).</summary>
    public bool IsMode { get; }

    /// <summary>Exactly "Game": zombies take the day or night look of the level, the first levels offer their own cards.</summary>
    public bool IsMainLawn { get; }

    /// <summary>"SlotMachine": its own timeline and bar (sun against a target), won at the target, the slot machine's handle.</summary>
    public bool IsSlotMachine { get; }

    /// <summary>"SeeingStar": its own timeline and bar (filled star marks), star fruits picked and counted on the marks.</summary>
    public bool IsSeeingStar { get; }

    /// <summary>"LastStand": rounds started by the player, cards without recharge, a smaller offer.</summary>
    public bool IsLastStand { get; }

    /// <summary>"Bowling": no shovel, nuts roll from the first three columns instead of taking a cell.</summary>
    public bool IsBowling { get; }

    /// <summary>"Invisible": zombies are transparent and show no health bar and no hit blink.</summary>
    public bool IsInvisible { get; }

    /// <summary>"Little": zombies come at half size with 0.6 of their reach.</summary>
    public bool HasLittleZombies { get; }

    /// <summary>"LittleZombie": the heads zombies lose are half size.</summary>
    public bool HasLittleHeads { get; }

    /// <summary>Exactly "MiniQuickZombie": the timeline runs at twice the speed.</summary>
    public bool IsDoubleSpeed { get; }

    /// <summary>The waves' huge-wave flags on the bar; the lawns that count something else have none.</summary>
    public bool ShowsWaveFlags => !IsLastStand && !IsSlotMachine && !IsSeeingStar;

    /// <summary>The shovel box is shown and the shovel works.</summary>
    public bool HasShovel => !IsBowling;

    /// <summary>A card that was used recharges (and shows its time) before it can be used again.</summary>
    public bool CardsRecharge => !IsLastStand;

    private bool Has(string part) => SceneName.Contains(part, StringComparison.Ordinal);
}
