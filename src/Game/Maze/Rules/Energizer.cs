/*
 * Flashes the pellet between grey and white, and when the muncher enters its trigger, scares the
 * ghosts and then removes the pellet through the dots' shared count. The manager looked up at
 * start must still be alive, or the touch does nothing.
 */
using System.Collections;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Maze.Player;

namespace Lawnguard.Game.Maze.Rules;

/// <summary>A power pellet: it flashes grey and white, and when eaten it frightens the ghosts.</summary>
public sealed class Energizer : Behaviour, ITriggerEnter2D
{
    public const float FlashSeconds = 0.3f;

    public static readonly Color Grey = new(0.776f, 0.776f, 0.776f, 1f);

    public GameManager? gameManager;
    public SpriteRenderer? spriteRenderer;

    private readonly WaitForSeconds flash = new(FlashSeconds);

    protected override void Start()
    {
        gameManager = World.Find(GameManager.ObjectName)?.GetComponent<GameManager>();
        if (gameManager is null)
            Log.Warning("Energizer did not find Game Manager!");
        spriteRenderer = GetComponent<SpriteRenderer>();
        StartCoroutine(FlashingImage());
    }

    /// <summary>
    /// Loops without an exit; each colour holds for 0.3 s, so a full cycle takes 0.6 s.
    /// </summary>
    private IEnumerator FlashingImage()
    {
        while (true)
        {
            if (spriteRenderer is not null)
                spriteRenderer.Color = Grey;
            yield return flash;
            if (spriteRenderer is not null)
                spriteRenderer.Color = Color.White;
            yield return flash;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // Ghosts also fail the name test, so they pass over the pellet without eating it.
        if (other is null || other.GameObject.Name != PlayerController.ObjectName || !gameManager.IsAlive())
            return;
        // During a running scare this sets the calm time afresh to now plus the full scare length,
        // but keeps the killstreak, so ghost scores go on climbing.
        gameManager.ScareGhosts();
        // Eaten last, an energizer ends the level as the last dot would.
        if (MazeDot.Eat(GameObject, gameManager) == 1)
            gameManager.WinLevel();
    }
}
