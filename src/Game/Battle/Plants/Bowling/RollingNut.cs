using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Bowling;

/// <summary>
/// What both nuts do each frame as they roll: find their cell again, look for the nearest zombie
/// ahead in their row over the whole stretch rolled since the last look (so a long frame never lets
/// one slip past), and notice when they have left the screen. Placing switches the nut's own kind on.
/// </summary>
public abstract class RollingNut : Behaviour, IBowlingStart
{
    /// <summary>How far ahead of the nut a zombie counts as met, both ends included.</summary>
    public float range;

    public bool rightward = true;
    public SearchZombie? searchZombie;
    public GameObject? targetZombie;
    public int rowValue = -1;
    public int col;

    private Camera? camera;
    private PlantSpriteDisplay? display;
    private float lookedFromX = float.NaN;

    /// <summary>The row the nut rolls in now; setting it enters the nut in no list.</summary>
    public int row
    {
        get => rowValue;
        set => rowValue = value;
    }

    /// <summary>Whether this kind starts for the nut placed: the bouncing kind for a nut named with "Tree".</summary>
    protected abstract bool StartsFor(bool isRollingNut);

    protected override void Awake()
    {
        Enabled = false;
        searchZombie = GetComponent<SearchZombie>();
        display = GetComponent<PlantSpriteDisplay>();
    }

    public void StartBowling(int row, bool isRollingNut)
    {
        if (!StartsFor(isRollingNut))
            return;
        this.row = row;
        lookedFromX = Transform.Position.X;
        Enabled = true;
    }

    /// <summary>Row and column from the position; the picture is drawn with the row it has entered.</summary>
    protected void FindCell()
    {
        var before = rowValue;
        StageMap.GetRowCol(Transform.Position, out var r, out col);
        rowValue = r;
        if (r != before && StageMap.IsCell(r, 0))
            display?.SetOrderByRow(r);
    }

    /// <summary>
    /// The nearest zombie met since the last look: ahead of where the nut was then, up to the stretch
    /// rolled plus <see cref="range"/>; none off the lawn's rows.
    /// </summary>
    protected GameObject? FindZombieAhead()
    {
        var x = Transform.Position.X;
        var from = float.IsNaN(lookedFromX) ? x : lookedFromX;
        lookedFromX = x;
        if (!StageMap.IsCell(rowValue, 0) || searchZombie is null)
            return null;
        var reach = MathF.Abs(x - from) + range;
        return rightward
            ? searchZombie.SearchClosetZombieFrom(from, rowValue, 0f, reach)
            : searchZombie.SearchClosetZombieFrom(from, rowValue, -reach, 0f);
    }

    protected bool IsOffScreen() => ScreenCheck.IsOffScreen(World, ref camera, Transform.Position);
}
