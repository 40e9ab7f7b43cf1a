using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Menus;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>What a mode scene's lawn hands to the pieces its mode adds.</summary>
public sealed record ModeLawn(GameController Controller, BattleHudObjects Hud, Menu Menu, GameObject Canvas);
