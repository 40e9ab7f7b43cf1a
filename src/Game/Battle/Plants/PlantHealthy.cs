using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>A plant's hit points and health bar; it dies when they fall below 0 (exactly 0 lives on).</summary>
public class PlantHealthy : Behaviour
{
    public int hp;
    public Animator? animator;
    public GameModel? model;
    public PlantGrow? plantGrow;
    public int maxHp;
    public GameObject? hpBar;
    public GameObject? hpBarValue;

    private bool dead;

    /// <summary>Died already: later bites in the same frame do nothing more.</summary>
    public bool IsDead => dead;

    protected override void Awake()
    {
        animator = GetComponentInChildren<Animator>(includeInactive: true);
        model = GameModel.GetInstance();
        plantGrow = GetComponent<PlantGrow>();
        maxHp = hp;
        hpBar?.SetActive(false);
    }

    public virtual void Damage(int damage)
    {
        if (dead)
            return;
        hp -= damage;
        if (Settings.ControlOrNull is { ShowPlantHPBar: true })
            hpBar?.SetActive(true);
        UpdateBar();
        if (hp < 0)
        {
            hpBar?.SetActive(false);
            Die();
        }
    }

    public virtual void Die()
    {
        if (!BeginDeath())
            return;
        OwnedBar.Hide(hpBar);
        var stars = ModeRules.Of(World).IsSeeingStar && CompareTag(PlantGrow.StarFruitTag)
            ? World.GetService<IStarMarkField>()
            : null;
        if (stars is not null && plantGrow is not null)
            stars.CheckIfStarInTarget(plantGrow.row, plantGrow.col);
        else
            plantGrow?.ClearCell();
        Destroy(GameObject);
    }

    protected override void OnDestroy() => OwnedBar.Release(GameObject, hpBar);

    /// <summary>Marks the plant dead; false when it had died already, so a death runs once.</summary>
    protected bool BeginDeath()
    {
        if (dead)
            return false;
        dead = true;
        return true;
    }

    /// <summary>Bar offset and length from hp / maxHp; a zero maximum leaves the bar alone.</summary>
    protected void UpdateBar() => PlantBar.Show(hpBarValue, hp, maxHp);
}
