using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// The slot machine beside the lawn: a tap on it pulls the lever and spins the reels, which slow down
/// and stop on symbols; matching symbols give their rewards, suns on the lawn or free cards in the
/// slot menu. One spin at a time, and it costs nothing.
/// </summary>
public sealed class HandleForSlotMachine : Behaviour, IControllerPart
{
    public const string SlotMenuName = "MiniGameSlotMenu";
    public const int SpinSteps = 12;

    private const float StepSeconds = 0.02f;

    public GameObject? slotMachine;
    public bool isSpinning;
    public SpriteRenderer? machineRenderer;
    public Sprite?[] handleSprites = new Sprite?[4];
    public SpriteRenderer?[] slots = [];
    public Sprite?[] slotSprites = [];
    public GameObject?[] plantCards = [];
    public Sprite?[] slotSprites1 = [];
    public GameObject?[] PlantCards1 = [];
    public Sprite?[] slotSprites3 = [];
    public GameObject?[] PlantCards3 = [];
    public Sprite?[] slotSprites5 = [];
    public GameObject?[] PlantCards5 = [];
    public Sprite?[] slotSprites7 = [];
    public GameObject?[] PlantCards7 = [];

    public AudioClip? leverSound;
    public AudioClip? tickSound;
    public AudioClip? winSound;
    public AudioClip? jackpotSound;

    private static readonly WaitForSeconds LeverStep = new(StepSeconds);
    private static readonly WaitForSeconds[] SpinWaits = MakeSpinWaits();

    private Collider2D? machineCollider;
    private Transform? slotMenu;

    public ControllerPart Part => ControllerPart.SlotMachine;

    /// <summary>The live machine of the world's scene; none once it is destroyed.</summary>
    public static HandleForSlotMachine? control
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<HandleForSlotMachine>();
            return live.IsAlive() ? live : null;
        }
    }

    private static WaitForSeconds[] MakeSpinWaits()
    {
        var waits = new WaitForSeconds[SpinSteps];
        for (var i = 0; i < SpinSteps; i++)
            waits[i] = new WaitForSeconds(StepSeconds * (i + 1));
        return waits;
    }

    protected override void OnEnable()
    {
        if (slotMachine.IsAlive())
            slotMachine.SetActive(true);
    }

    protected override void Start()
    {
        if (control is null)
            World.SetService(this);
        machineRenderer = slotMachine.IsAlive() ? slotMachine.GetComponent<SpriteRenderer>() : null;
        machineCollider = slotMachine.IsAlive() ? slotMachine.GetComponent<Collider2D>() : null;
        slotMenu = World.Find(SlotMenuName)?.Transform;
        if (slotMenu is null)
            Log.Warning("game object " + SlotMenuName + " not found");
        ChooseSet(Settings.control.SlotMachineLevel);
        ShowFirstSymbols();
    }

    protected override void OnDestroy() => World.RemoveService(this);

    /// <summary>The symbol and reward sets of the level's pair; symbols whose reward is a card of a plant not on the roster stay out.</summary>
    public void ChooseSet(int level)
    {
        var (symbols, rewards) = ModeLevels.PairIndex(level, "Slot machine", Log) switch
        {
            0 => (slotSprites1, PlantCards1),
            1 => (slotSprites3, PlantCards3),
            2 => (slotSprites5, PlantCards5),
            _ => (slotSprites7, PlantCards7),
        };
        var keptSymbols = new List<Sprite?>();
        var keptRewards = new List<GameObject?>();
        for (var i = 0; i < symbols.Length && i < rewards.Length; i++)
        {
            if (rewards[i] is not { } reward || (!IsSun(reward.Name) && !FreeCards.HasPlant(reward)))
                continue;
            keptSymbols.Add(symbols[i]);
            keptRewards.Add(reward);
        }
        slotSprites = [.. keptSymbols];
        plantCards = [.. keptRewards];
    }

    /// <summary>Different symbols on the reels before the first pull, as far as the set has them.</summary>
    private void ShowFirstSymbols()
    {
        var distinct = new List<Sprite?>();
        foreach (var symbol in slotSprites)
        {
            if (!distinct.Contains(symbol))
                distinct.Add(symbol);
        }
        for (var i = 0; i < slots.Length && distinct.Count > 0; i++)
        {
            if (slots[i] is { } reel)
                reel.Sprite = distinct[i % distinct.Count];
        }
    }

    protected override void Update() => CheckClick();

    /// <summary>A press on the machine while it stands still pulls the lever and spins the reels.</summary>
    public void CheckClick()
    {
        if (!World.Input.GetMouseButtonDown(0) || isSpinning || machineCollider is null)
            return;
        var p = Utility.GetMouseWorldPosition();
        if (!machineCollider.OverlapPoint(new Vector2(p.X, p.Y)))
            return;
        isSpinning = true;
        AudioManager.GetInstance().PlayOneShot(leverSound);
        StartCoroutine(changeHandleSprite());
        StartCoroutine(changeSlotSprite());
    }

    /// <summary>The lever down through frames 1 to 3 and back to rest, a frame every 0.02 s.</summary>
    public IEnumerator changeHandleSprite()
    {
        foreach (var frame in LeverFrames)
        {
            yield return LeverStep;
            if (machineRenderer is not null && frame < handleSprites.Length)
                machineRenderer.Sprite = handleSprites[frame];
        }
    }

    private static readonly int[] LeverFrames = [1, 2, 3, 2, 1, 0];

    /// <summary>Twelve steps of new symbols, each wait longer than the last, then the rewards.</summary>
    public IEnumerator changeSlotSprite()
    {
        var random = BattleRandom.Of(World);
        for (var spinCount = 1; spinCount <= SpinSteps; spinCount++)
        {
            foreach (var reel in slots)
            {
                if (reel is not null)
                    reel.Sprite = SlotReel.Next(slotSprites, reel.Sprite, random);
            }
            AudioManager.GetInstance().PlayOneShot(tickSound);
            yield return SpinWaits[spinCount - 1];
        }
        Evaluate();
        isSpinning = false;
    }

    private void Evaluate()
    {
        if (slots.Length < 3 || slots[0] is null || slots[1] is null || slots[2] is null)
            return;
        var (symbol, times) = SlotReel.Evaluate(slots[0]!.Sprite, slots[1]!.Sprite, slots[2]!.Sprite);
        if (times == 0)
            return;
        AudioManager.GetInstance().PlayOneShot(times == 3 ? jackpotSound : winSound);
        for (var i = 0; i < slotSprites.Length; i++)
        {
            if (!ReferenceEquals(slotSprites[i], symbol))
                continue;
            for (var n = 0; n < times; n++)
                GiveReward(i);
        }
    }

    /// <summary>A sun on the lawn, or a free card in the slot menu.</summary>
    public void GiveReward(int index)
    {
        if (index < 0 || index >= plantCards.Length || plantCards[index] is not { } template)
            return;
        var random = BattleRandom.Of(World);
        if (IsSun(template.Name))
        {
            var r1 = random.Value;
            var r2 = random.Value;
            World.Instantiate(template, SunPosition(r1, r2), Quaternion.Identity);
            return;
        }
        if (slotMenu is null)
            return;
        var x = 100f + (500f * random.Value);
        var y = 300f * random.Value;
        FreeCards.Make(template, slotMenu, new Vector2(x, y), new Vector2(180f, 108f));
    }

    /// <summary>A reward named with "Sun" is a sun, unless the name also holds "Flower" (a card of a sun-making flower).</summary>
    public static bool IsSun(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.Contains("Sun", StringComparison.Ordinal) && !name.Contains("Flower", StringComparison.Ordinal);
    }

    /// <summary>Where a sun reward lands for two draws in [0, 1]: x from -2 to 5, y from -2 to 1.5.</summary>
    public static Vector3 SunPosition(float r1, float r2) => new(1.5f + ((r1 - 0.5f) * 7f), ((r2 - 0.5f) * 3.5f) - 0.25f, 0f);
}
