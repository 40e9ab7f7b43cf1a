using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>The HUD objects a battle scene hands to its controller.</summary>
public sealed record BattleHudObjects(GameObject Root, GameObject SunLabel, GameObject ShovelBg, ProgressBar ProgressBar, GameTips Tips);
