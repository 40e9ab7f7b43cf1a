/*
 * Moves a zombie along its row and keeps its row number in step with the model's row lists. Update
 * walks each frame while the component is enabled; ZombieAttack disables it to bite, and
 * ZombieHealthy does so on death. Groans run beside this on a timer that re-arms itself every 5 to
 * 10 seconds.
 */
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services.Actions;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>Walking to the left at <see cref="speed"/> times the slow ratio, groans, and row changes.</summary>
public class ZombieMove : Behaviour
{
    public const int RowCount = 5;

    public AudioClip? groanSound;
    public float speed = 0.1f;
    /// <summary>
    /// Index of the list in GameModel.zombieLists that holds this zombie; change both together, as
    /// death removes it from the list named here.
    /// </summary>
    public int row;
    public GameModel? model;
    public ZombieSpriteDisplay? spriteDisplay;
    public AbnormalState? abnormalState;

    private ZombieHealthy? healthy;

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        spriteDisplay = GetComponent<ZombieSpriteDisplay>();
        abnormalState = GetComponent<AbnormalState>();
        healthy = GetComponent<ZombieHealthy>();
        Invoke(nameof(Groan), BattleRandom.Of(World).Range(5f, 10f));
    }

    protected override void Update() => Walk();

    /// <summary>One frame's walk along the zombie's own x axis.</summary>
    protected void Walk()
    {
        if (healthy is not null && healthy.IsDead)
        {
            Enabled = false;
            return;
        }
        // At speed 0.1 a ratio of 0.5 gives 0.05 units per second.
        var ratio = abnormalState is null ? 1f : abnormalState.ratio;
        Transform.Translate(-speed * World.Time.DeltaTime * ratio, 0f, 0f);
    }

    public void Groan()
    {
        if (groanSound is not null)
            AudioManager.GetInstance().PlayOneShot(groanSound);
        Invoke(nameof(Groan), BattleRandom.Of(World).Range(5f, 10f));
    }

    /// <summary>Moves one row up (true) or down (false) over 0.5 s; a move off the lawn is refused.</summary>
    public void ChangeRow(bool up)
    {
        var next = up ? row - 1 : row + 1;
        if (next < 0 || next >= RowCount)
            return;
        var tween = AddComponent<MoveBy>();
        tween.offset = up ? new Vector3(0f, 1f, 0f) : new Vector3(0f, -1f, 0f);
        tween.time = 0.5f;
        tween.Begin();
        var lists = (model ??= GameModel.GetInstance()).zombieLists;
        // Must come before row changes, since row still names the old list. A dying zombie has
        // already left its list and is not added to the new one.
        lists[row].Remove(GameObject);
        row = next;
        if (healthy is null || !healthy.IsDead)
            lists[row].Add(GameObject);
        spriteDisplay?.SetOrderByRow(row);
        var attack = GetComponent<ZombieAttack>();
        // The old row's plant may still be alive, and ZombieAttack would go on biting it.
        if (attack is not null)
            attack.target = null;
    }
}
