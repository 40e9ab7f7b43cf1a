using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Actions;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// A zombie's health: hits, the health bar, the falling head, death (out of its row at once, the
/// body kept 1.5 s for the animation), the burnt death and being swallowed.
/// </summary>
public class ZombieHealthy : Behaviour
{
    /// <summary>How long the body stays after death for its animation.</summary>
    public const float BodyStaySeconds = 1.5f;

    public AudioClip? damageSound;
    public GameObject? head;
    public Vector3 headOffset;
    public int hp = 100;
    public int lostHeadHp = 40;
    public Animator? animator;
    public Blink? blink;
    public bool hasHead = true;
    public int maxHp;
    public GameObject? hpBar;
    public GameObject? hpBarValue;

    private bool dead;
    private float barHeight;
    private Camera? view;

    /// <summary>How far under the view's top edge a bar's middle stays: half its height and a little air.</summary>
    public const float BarTopMargin = 0.055f;

    /// <summary>Dying or gone: nothing may make it walk or bite again.</summary>
    public bool IsDead => dead || hp <= 0;

    protected override void Awake()
    {
        var body = Transform.Find("zombie");
        animator = body?.GameObject.GetComponent<Animator>();
        blink = body?.GameObject.GetComponent<Blink>();
        maxHp = hp;
        barHeight = hpBar?.Transform.LocalPosition.Y ?? 0f;
        hpBar?.SetActive(false);
    }

    /// <summary>
    /// Keeps a shown bar under the view's top edge: over a zombie of the top row on a wide screen, the
    /// template's height would put it past the screen. Elsewhere the bar stays where the template has it.
    /// </summary>
    protected override void LateUpdate()
    {
        var bar = hpBar;
        if (bar is null || !bar.ActiveSelf)
            return;
        if (!view.IsAlive())
        {
            view = Camera.MainOf(World);
            if (view is null)
                return;
        }
        var top = view.Transform.Position.Y + view.OrthographicSize - BarTopMargin;
        var scale = Transform.LossyScale.Y;
        var height = scale > 0f ? MathF.Min(barHeight, (top - Transform.Position.Y) / scale) : barHeight;
        var p = bar.Transform.LocalPosition;
        if (MathF.Abs(p.Y - height) > 1e-4f)
            bar.Transform.LocalPosition = new Vector3(p.X, height, p.Z);
    }

    public virtual void LoseHead()
    {
        if (head is not null)
        {
            var copy = Instantiate(head);
            if (ModeRules.Of(World).HasLittleHeads)
                copy.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            copy.Transform.Position = Transform.Position + headOffset;
            Destroy(copy, 3f);
        }
        hasHead = false;
    }

    public virtual void Damage(int amount)
    {
        // A burnt or swallowed zombie keeps its hp, so the flag guards those too.
        if (IsDead)
            return;
        PlaySound(damageSound);
        hp -= amount;
        var invisible = ModeRules.Of(World).IsInvisible;
        if (Settings.ControlOrNull is { ShowZombieHPBar: true } && !invisible)
            hpBar?.SetActive(true);
        UpdateBar();
        animator?.SetInteger("hp", hp);
        if (!invisible && blink is not null)
        {
            blink.Enabled = true;
            blink.Begin(0.15f);
        }
        if (hp <= lostHeadHp && hasHead)
            LoseHead();
        if (hp <= 0)
        {
            hpBar?.SetActive(false);
            Die();
        }
    }

    public void BoomDie()
    {
        if (IsDead)
            return;
        // The invisible mode hides the body; a burnt zombie shows its ashes.
        if (animator is not null && (!animator.Enabled || ModeRules.Of(World).IsInvisible))
        {
            GetComponent<ZombieSpriteDisplay>()?.Reveal();
            animator.Enabled = true;
        }
        animator?.SetTrigger("boomDie");
        Die();
    }

    public void Eat()
    {
        LeaveRow();
        dead = true;
        OwnedBar.Hide(hpBar);
        var move = GetComponent<ZombieMove>();
        if (move is not null)
            move.Enabled = false;
        GetComponent<ZombieAttack>()?.StopAttack();
        Destroy(GameObject);
    }

    public void Die()
    {
        if (dead)
            return;
        LeaveRow();
        dead = true;
        OwnedBar.Hide(hpBar);
        var move = GetComponent<ZombieMove>();
        if (move is not null)
            move.Enabled = false;
        GetComponent<ZombieAttack>()?.StopAttack();
        Destroy(GameObject, BodyStaySeconds);
    }

    protected override void OnDestroy() => OwnedBar.Release(GameObject, hpBar);

    /// <summary>Bar length and offset from hp / maxHp; a zero maximum leaves the bar as it is.</summary>
    protected void UpdateBar()
    {
        if (hpBarValue is null || maxHp <= 0)
            return;
        var f = (float)hp / maxHp;
        hpBarValue.Transform.LocalPosition = new Vector3(-0.25f * (1f - f), 0f, 0f);
        hpBarValue.Transform.LocalScale = new Vector3(f, 1f, 1f);
    }

    protected void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            AudioManager.GetInstance().PlayOneShot(clip);
    }

    private void LeaveRow()
    {
        var move = GetComponent<ZombieMove>();
        var model = GameModel.GetInstance();
        if (move is not null && move.row >= 0 && move.row < model.zombieLists.Length)
            model.zombieLists[move.row].Remove(GameObject);
    }
}
