using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services.Actions;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Makes <see cref="sunCount"/> suns every <see cref="produceCd"/> seconds of work, the first a
/// quarter of that after the start of work; each hops out of the plant.
/// </summary>
public class PlantSun : Behaviour, IStartWork
{
    /// <summary>In front of every plant and zombie on the lawn.</summary>
    public const int SunOrder = 10000;

    public GameObject? sun;
    public int sunCount;
    public float produceCd;
    public float timer;

    /// <summary>Played at each production; none is silent.</summary>
    public AudioClip? produceSound;

    protected override void Awake()
    {
        timer = produceCd * 0.25f;
        Enabled = false;
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (timer >= 0f)
        {
            timer -= World.Time.DeltaTime;
            return;
        }
        timer = produceCd;
        ProduceSun();
    }

    public void ProduceSun()
    {
        if (sunCount <= 0)
            return;
        if (sun is null)
        {
            World.Log.Warning("Sun template missing");
            return;
        }
        var random = BattleRandom.Of(World);
        for (var i = 0; i < sunCount; i++)
        {
            var x = random.Range(-0.8f, 0.8f);
            var y = random.Range(-0.4f, 0.8f);
            Hop(sun, Transform.Position, new Vector3(x, y, 0f), random.Range(0.3f, 0.6f), random.Range(0.4f, 0.6f));
        }
        if (produceSound is not null)
            AudioManager.GetInstance().PlayOneShot(produceSound);
    }

    /// <summary>A sun at the plant, drawn at <see cref="SunOrder"/>, jumping by <paramref name="offset"/>.</summary>
    internal static GameObject Hop(GameObject template, Vector3 at, Vector3 offset, float height, float time)
    {
        var copy = GameObject.Instantiate(template, at, Quaternion.Identity);
        var renderer = copy.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (renderer is not null)
            renderer.SortingOrder = SunOrder;
        copy.Transform.Position = at;
        var jump = copy.AddComponent<JumpBy>();
        jump.offset = offset;
        jump.height = height;
        jump.time = time;
        jump.Begin();
        return copy;
    }
}
