using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// The placement of an upgrade: it goes only onto a plant tagged <see cref="TargetTag"/> (or a shell
/// holding one) and takes its place at once; the plant it replaces is gone without a death or a
/// refund, and the upgrade starts with its own hit points.
/// </summary>
public abstract class UpgradeGrow : PlantGrow
{
    /// <summary>The tag of the plant this upgrade grows on.</summary>
    protected abstract string TargetTag { get; }

    public override bool canGrowInMap(int row, int col)
    {
        var o = Model.map[row, col];
        if (!o.IsAlive())
            return false;
        if (o.CompareTag(TargetTag))
            return true;
        var inner = o.GetComponent<IPlantShell>()?.InnerPlant;
        return inner.IsAlive() && inner.CompareTag(TargetTag);
    }

    public override void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var o = Model.map[row, col];
        var shell = o.IsAlive() ? o.GetComponent<IPlantShell>() : null;
        if (shell is not null)
        {
            if (shell.InnerPlant.IsAlive())
                Destroy(shell.InnerPlant);
            shell.InnerPlant = GameObject;
        }
        else
        {
            if (o.IsAlive())
                Destroy(o);
            Model.map[row, col] = GameObject;
        }
        TakeRoot();
    }
}
