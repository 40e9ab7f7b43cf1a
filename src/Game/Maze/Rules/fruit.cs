using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Rules;

// The rules name this component "fruit", all in lower case.
#pragma warning disable CS8981
/// <summary>The bonus fruit: it waits a while at its spot, shorter at higher levels, and gives its points when eaten.</summary>
public sealed class fruit : Behaviour, ITriggerEnter2D
#pragma warning restore CS8981
{
    public int fruitScore;
    public float lifetime;

    private GameManager? gameManager;

    // Found at creation: the muncher may touch a fruit in a step before its start step.
    protected override void Awake() => gameManager = World.Find(GameManager.ObjectName)?.GetComponent<GameManager>();

    protected override void Start()
    {
        lifetime = MazeLevels.FruitLifetime(GameManager.Level);
        Destroy(GameObject, lifetime);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other is null || other.GameObject.Name != PlayerController.ObjectName || !gameManager.IsAlive())
            return;
        AudioManager.GetInstance().PlaySound(gameManager.FruitClip);
        gameManager.AddScore(fruitScore);
        GameManager.UpdateFruitUI();
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
