using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Rules;

/// <summary>A dot: 10 points when the muncher touches it; some dots bring out the fruit, the last one wins the level.</summary>
public sealed class MazeDot : Behaviour, ITriggerEnter2D
{
    public const int Points = 10;

    /// <summary>Dots and energizers left (this one included) at which a bonus fruit comes out.</summary>
    public const int FirstFruitAt = 252;

    public const int SecondFruitAt = 126;

    public GameManager? gameManager;

    protected override void Start()
    {
        gameManager = World.Find(GameManager.ObjectName)?.GetComponent<GameManager>();
        if (gameManager is null)
            Log.Warning("MazeDot did not find Game Manager!");
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other is null || other.GameObject.Name != PlayerController.ObjectName || !gameManager.IsAlive())
            return;
        var audio = AudioManager.GetInstance();
        // Rapid eating does not pile the sound up.
        if (!audio.IsPlaying(gameManager.EatClip))
            audio.PlayOneShot(gameManager.EatClip);
        gameManager.AddScore(Points);
        var left = Eat(GameObject, gameManager);
        if (left is FirstFruitAt or SecondFruitAt)
            gameManager.CreateFruit();
        else if (left == 1)
            gameManager.WinLevel();
    }

    /// <summary>
    /// Counts what is left (the eaten one included) and takes the eaten one away. It is switched off
    /// at once, so a second pick-up in the same frame does not count it again.
    /// </summary>
    internal static int Eat(GameObject eaten, GameManager manager)
    {
        var left = manager.DotsLeft();
        eaten.SetActive(false);
        manager.World.Destroy(eaten);
        return left;
    }
}
