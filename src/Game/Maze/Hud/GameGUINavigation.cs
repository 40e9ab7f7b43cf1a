using System.Collections;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Maze.Rules;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>The ready screen that opens every life, and the game-over message.</summary>
public sealed class GameGUINavigation : Behaviour
{
    public const string ObjectName = "UI Manager";

    public float initialDelay;
    public GameObject? ReadyCanvas;
    public GameObject? Msg_GameOver;

    /// <summary>Whether the game-over message is up.</summary>
    public bool IsGameOver => Msg_GameOver.IsAlive() && Msg_GameOver.ActiveSelf;

    protected override void Awake() => H_ShowReadyScreen();

    public void H_ShowReadyScreen() => StartCoroutine(ShowReadyScreen(initialDelay));

    /// <summary>Nothing moves while the ready screen is up; play starts when it goes.</summary>
    public IEnumerator ShowReadyScreen(float seconds)
    {
        GameManager.gameState = GameState.Init;
        ReadyCanvas?.SetActive(true);
        yield return new WaitForSeconds(seconds);
        ReadyCanvas?.SetActive(false);
        GameManager.gameState = GameState.Game;
    }

    public void H_ShowGameOverScreen() => Msg_GameOver?.SetActive(true);
}
