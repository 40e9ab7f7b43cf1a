using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A plant's place on the lawn: whether a cell takes it, taking the cell (order, shadow, soil puff
/// and the start-of-work call), and selling it with the shovel.
/// </summary>
public class PlantGrow : Behaviour
{
    public const string StarMarkTag = "StarMark";
    public const string StarFruitTag = "StarFruit";

    public GameObject? soil;
    public int row;
    public int col;
    public int price;
    public GameModel? model;
    public GameObject? shadow;
    public PlantSpriteDisplay? spriteDisplay;

    private static readonly Action<IStartWork> StartWorkCall = static c => c.StartWork();

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        shadow = Transform.Find("shadow")?.GameObject;
        spriteDisplay = GetComponent<PlantSpriteDisplay>();
    }

    protected GameModel Model => model ??= GameModel.GetInstance();

    /// <summary>Whether this plant may take the cell; no side effect.</summary>
    public virtual bool canGrowInMap(int row, int col)
    {
        var o = Model.map[row, col];
        if (o.IsAlive())
        {
            var shell = o.GetComponent<IPlantShell>();
            var occupied = shell is null || shell.InnerPlant.IsAlive();
            var starFruitOnMark = o.CompareTag(StarMarkTag) && CompareTag(StarFruitTag);
            if (occupied && !starFruitOnMark)
                return false;
        }
        return !ModeRules.Of(World).IsBowling || col < 3;
    }

    /// <summary>Takes the cell and starts working; callers have asked <see cref="canGrowInMap"/> first.</summary>
    public virtual void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var map = Model.map;
        var o = map[row, col];
        var shell = o.IsAlive() ? o.GetComponent<IPlantShell>() : null;
        var bowling = ModeRules.Of(World).IsBowling;
        if (shell is not null)
        {
            shell.InnerPlant = GameObject;
        }
        else
        {
            if (o.IsAlive() && o.CompareTag(StarMarkTag) && CompareTag(StarFruitTag))
                World.GetService<IStarMarkField>()?.StarFruitPlanted();
            if (!bowling)
                map[row, col] = GameObject;
        }
        if (!bowling)
        {
            TakeRoot();
            return;
        }
        ShowPlanted();
        var rolling = Name.Contains("Tree", StringComparison.Ordinal);
        GameObject.BroadcastMessage<IBowlingStart>(c => c.StartBowling(row, rolling));
    }

    /// <summary>What every placement that took its cell does next: the drawing order, the shadow, the soil puff and the start of work.</summary>
    protected void TakeRoot()
    {
        ShowPlanted();
        GameObject.SendMessage(StartWorkCall);
    }

    private void ShowPlanted()
    {
        spriteDisplay?.SetOrderByRow(row);
        shadow?.SetActive(true);
        if (soil is not null)
            Destroy(Instantiate(soil, Transform.Position, System.Numerics.Quaternion.Identity), 0.2f);
    }

    /// <summary>The shovel's refund: 60 % of the price, the fraction dropped.</summary>
    public static int Refund(int price) => (int)(price * 0.6);

    public void Sell()
    {
        Model.sun += Refund(price);
        LeaveCell();
        Destroy(GameObject);
    }

    public void SellStarFruit()
    {
        Model.sun += Refund(price);
        var stars = ModeRules.Of(World).IsSeeingStar ? World.GetService<IStarMarkField>() : null;
        if (stars is not null)
            stars.CheckIfStarInTarget(row, col);
        else
            ClearCell();
        Destroy(GameObject);
    }

    /// <summary>What the cell keeps when this placement goes by the shovel or its death: by default nothing.</summary>
    protected internal virtual void LeaveCell() => ClearCell();

    /// <summary>Empties the cell only while it still holds this plant (a shell or an upgrade may hold it now).</summary>
    internal void ClearCell()
    {
        var map = Model.map;
        if (row >= 0 && row < map.GetLength(0) && col >= 0 && col < map.GetLength(1) && map[row, col] == GameObject)
            map[row, col] = null;
    }
}
