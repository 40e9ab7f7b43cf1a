using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// The trunk shell's hit points: its two halves crack as it is bitten ("hp" on both), its own bar
/// shows what is left of its starting hit points, and when it dies the plant inside gets the cell.
/// </summary>
public class TreeTrunkHealthy : PlantHealthy
{
    public Animator? frontAnimator;
    public Animator? backAnimator;
    public TreeTrunkGrow? trunkGrow;
    public int trunkMaxHp;
    public GameObject? hpBarP;
    public GameObject? hpBarValueP;

    /// <summary>Played when a bite cracks the shell further.</summary>
    public AudioClip? creakSound;

    protected override void Awake()
    {
        // In place of the plants' own: the shell's bar is its own, so the base scaling stays off.
        model = GameModel.GetInstance();
        frontAnimator = Transform.Find("front")?.GameObject.GetComponent<Animator>();
        backAnimator = Transform.Find("back")?.GameObject.GetComponent<Animator>();
        trunkGrow = GetComponent<TreeTrunkGrow>();
        trunkMaxHp = hp;
        hpBar?.SetActive(false);
    }

    public override void Damage(int damage)
    {
        if (IsDead)
            return;
        var look = PlantLooks.WallLook(hp, trunkMaxHp);
        base.Damage(damage);
        frontAnimator?.SetInteger("hp", hp);
        backAnimator?.SetInteger("hp", hp);
        if (Settings.ControlOrNull is { ShowPlantHPBar: true })
            hpBarP?.SetActive(true);
        PlantBar.Show(hpBarValueP, hp, trunkMaxHp);
        if (!IsDead && trunkMaxHp > 0 && PlantLooks.WallLook(hp, trunkMaxHp) != look)
            PlantEffects.Play(creakSound);
    }

    public override void Die()
    {
        if (!BeginDeath())
            return;
        hpBar?.SetActive(false);
        trunkGrow?.LeaveCell();
        Destroy(GameObject);
    }
}
