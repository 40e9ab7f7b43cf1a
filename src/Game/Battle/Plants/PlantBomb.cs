using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A plant that goes off once: the start of work lights its fuse (the body's animation from its
/// start) and <see cref="delayTime"/> seconds later it blasts and is gone. A bomb that falls asleep
/// before its blast (a mushroom by day) puts its fuse out; woken, it lights it again.
/// </summary>
public abstract class PlantBomb : Behaviour, IStartWork
{
    public AudioClip? explodeSound;
    public float delayTime;

    private Animator? body;
    private SpriteRenderer? bodyRenderer;
    private bool lit;
    private bool blown;

    /// <summary>Gone off already.</summary>
    public bool HasBlown => blown;

    protected override void Awake()
    {
        Enabled = false;
        var plant = Transform.Find("plant")?.GameObject;
        body = plant?.GetComponent<Animator>();
        bodyRenderer = plant?.GetComponent<SpriteRenderer>();
    }

    public void StartWork()
    {
        body?.Rebind();
        lit = true;
        if (Enabled)
            LightFuse();
        else
            Enabled = true;
    }

    protected override void OnEnable()
    {
        if (lit && !blown)
            LightFuse();
    }

    protected override void OnDisable()
    {
        if (!blown)
            CancelInvoke(nameof(Explode));
    }

    /// <summary>The blast, once, whatever calls it.</summary>
    public void Explode()
    {
        if (blown)
            return;
        blown = true;
        CancelInvoke(nameof(Explode));
        Blast();
    }

    /// <summary>What this bomb does when it goes off; it ends with <see cref="Die"/>.</summary>
    protected abstract void Blast();

    /// <summary>The bomb's own end: its cell cleared (unless a shell holds it) and the bomb gone.</summary>
    protected void Die() => GetComponent<PlantHealthy>()?.Die();

    /// <summary>The sorting order of the bomb's body: an effect at this + 1 is drawn just in front of it.</summary>
    protected int BodyOrder => bodyRenderer?.SortingOrder ?? RowOrder.Of(GetComponent<PlantGrow>()?.row ?? 0);

    /// <summary>An effect at <paramref name="position"/> for <paramref name="seconds"/>, at <paramref name="order"/> or its template's.</summary>
    protected static void ShowEffect(GameObject? effect, Vector3 position, float seconds, int? order = null) =>
        PlantEffects.Show(effect, position, seconds, order);

    private void LightFuse()
    {
        CancelInvoke(nameof(Explode));
        Invoke(nameof(Explode), delayTime);
    }
}
