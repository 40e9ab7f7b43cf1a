using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Tests.Support;

/// <summary>A battle mode's own scene at one of its levels, chosen on the settings object as its level button does.</summary>
internal sealed class ModeRun : IDisposable
{
    public ModeRun(GameMode mode, int level = 1, float frameTime = 1f / 60f, Action<BattleHarness>? before = null, int seed = 1234, string? dataFolder = null, int width = 1920, int height = 1080)
    {
        Mode = mode;
        Game = new BattleHarness(dataFolder, frameTime, seed);
        Game.Host.SetScreenSize(width, height);
        var settings = Game.Settings;
        settings.miniGame = mode.Name;
        mode.SetLevel(settings, level);
        settings.IsFromMiniGame = true;
        before?.Invoke(Game);
        Controller = Game.Load(mode.Scene);
    }

    public GameMode Mode { get; }

    public BattleHarness Game { get; }

    public GameController Controller { get; }

    public World World => Game.World;

    public GameModel Model => Game.Model;

    /// <summary>The completion key of the level played was set.</summary>
    public bool Won => Prefs.GetInt(Mode.CompletionKey(Mode.GetLevel(Game.Settings))) == 1;

    /// <summary>Frames until the timeline starts; a card choice on the way is submitted with what is picked.</summary>
    public void RunToBattle() => Game.RunToBattle();

    /// <summary>A press and release on an interface object's centre, as the pointer would.</summary>
    public void ClickUi(GameObject obj)
    {
        Assert.True(UiSystem.Of(World).TryGetScreenCenter(obj, out var point), "not on screen: " + obj.Name);
        Game.Host.Click(point);
    }

    public void Dispose() => Game.Dispose();
}
