namespace Lawnguard.Game.Battle.Plants;

/// <summary>An upgrade's placement onto the plant tagged <see cref="targetPlantTag"/>.</summary>
public class UpgradePlantGrow : UpgradeGrow
{
    public string targetPlantTag = "";

    protected override string TargetTag => targetPlantTag;
}
