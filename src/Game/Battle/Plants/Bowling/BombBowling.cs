using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants.Bowling;

/// <summary>
/// The bomb nut: <see cref="delayTime"/> after it first meets a zombie or leaves the screen it
/// explodes, burning every zombie of any row within <see cref="explodeRange"/>; it keeps rolling
/// while the fuse burns.
/// </summary>
public class BombBowling : RollingNut
{
    public const float EffectSeconds = 1.5f;

    public AudioClip? explodeSound;
    public GameObject? effectCN;
    public GameObject? effectEN;
    public Vector3 effectOffset;
    public float explodeRange;
    public float delayTime;

    private readonly List<GameObject> burnt = [];
    private bool lit;

    protected override bool StartsFor(bool isRollingNut) => !isRollingNut;

    protected override void Update()
    {
        FindCell();
        targetZombie = FindZombieAhead();
        // The first frame that lights the fuse decides the explosion: a later one would be ended by
        // it, and a frame that both meets a zombie and leaves the screen lights two.
        if (lit)
            return;
        if (targetZombie is not null)
            Light();
        if (IsOffScreen())
            Light();
    }

    private void Light()
    {
        lit = true;
        StartCoroutine(Explode());
    }

    private IEnumerator Explode()
    {
        yield return new WaitForSeconds(delayTime);
        var chinese = Languages.IsChineseGroup(Settings.ControlOrNull?.AssignLanguage ?? World.Platform.Language);
        var template = chinese ? effectCN : effectEN;
        if (template is not null)
        {
            var picture = World.Instantiate(template, Transform.Position + effectOffset, Quaternion.Identity);
            var renderer = picture.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
            var body = Transform.Find("plant")?.GameObject.GetComponent<SpriteRenderer>();
            if (renderer is not null && body is not null)
                renderer.SortingOrder = body.SortingOrder + 1;
            Destroy(picture, EffectSeconds);
        }
        searchZombie?.SearchZombiesInRange(explodeRange, burnt);
        foreach (var zombie in burnt)
            zombie.GetComponent<ZombieHealthy>()?.BoomDie();
        burnt.Clear();
        if (explodeSound is not null)
            AudioManager.GetInstance().PlayOneShot(explodeSound);
        Destroy(GameObject);
    }
}
