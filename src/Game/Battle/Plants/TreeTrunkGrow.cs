using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// The trunk shell's placement: over any plant that is not a shell, or on an empty cell, it takes
/// the cell and keeps the plant inside (<see cref="innerPlant"/>, out of the grid), so zombies bite
/// the shell instead. It takes no cell with a star mark or a crater in it. When the shell goes, by
/// its death or the shovel, the plant inside gets its cell back.
/// </summary>
public class TreeTrunkGrow : PlantGrow, IPlantShell
{
    public const string UnableJumpTag = "UnableJump";

    public GameObject? innerPlant;
    public TreeTrunkSpriteDisplay? trunkDisplay;

    /// <summary>Played as the shell closes round its cell.</summary>
    public AudioClip? creakSound;

    private string ownTag = "";

    protected override void Awake()
    {
        base.Awake();
        trunkDisplay = GetComponent<TreeTrunkSpriteDisplay>();
        ownTag = Tag;
    }

    /// <summary>The plant inside; a tall one ("UnableJump") makes the shell too tall to vault, whenever it goes in.</summary>
    public GameObject? InnerPlant
    {
        get => innerPlant;
        set
        {
            innerPlant = value;
            Tag = value.IsAlive() && value.CompareTag(UnableJumpTag) ? UnableJumpTag : ownTag;
        }
    }

    public override bool canGrowInMap(int row, int col)
    {
        var o = Model.map[row, col];
        if (!o.IsAlive())
            return true;
        // A star mark taken into a shell would leave the grid for good, and a crater would take the
        // shell's cell with it when it ends.
        return o.GetComponent<IPlantShell>() is null && !o.CompareTag(StarMarkTag) && o.GetComponent<Crater>() is null;
    }

    public override void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var map = Model.map;
        var o = map[row, col];
        InnerPlant = o.IsAlive() ? o : null;
        map[row, col] = GameObject;
        trunkDisplay?.SetOrderByRow(row);
        if (innerPlant is not null)
        {
            // Zombies biting the plant now inside turn to the shell.
            foreach (var zombie in Model.zombieLists[row])
            {
                var attack = zombie.IsAlive() ? zombie.GetComponent<ZombieAttack>() : null;
                if (attack is not null && attack.Enabled && ReferenceEquals(attack.target, innerPlant))
                    attack.target = null;
            }
        }
        PlantEffects.Play(creakSound);
    }

    /// <summary>The cell goes back to the plant inside, if there is one still.</summary>
    protected internal override void LeaveCell()
    {
        var map = Model.map;
        if (StageMapCell(map) && ReferenceEquals(map[row, col], GameObject))
            map[row, col] = innerPlant.IsAlive() ? innerPlant : null;
    }

    private bool StageMapCell(GameObject?[,] map) => row >= 0 && row < map.GetLength(0) && col >= 0 && col < map.GetLength(1);
}
