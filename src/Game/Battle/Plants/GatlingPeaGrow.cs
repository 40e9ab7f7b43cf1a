namespace Lawnguard.Game.Battle.Plants;

/// <summary>The gatling pod's placement: onto a repeater ("Repeater").</summary>
public class GatlingPeaGrow : UpgradeGrow
{
    public const string RepeaterTag = "Repeater";

    protected override string TargetTag => RepeaterTag;
}
