using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services.Actions;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Economy;

/// <summary>
/// A collectable sun: it fades while it waits; a tap adds its value at once and sends it, shrinking,
/// to the sun counter. Its own frame step is off until it is collected, which is how a second tap
/// knows it came too late.
/// </summary>
public sealed class Sun : Behaviour, IMouseDownHandler
{
    public AudioClip? sound;
    public Vector3 disappearPos;
    public int value = 25;
    public float actionTime = 0.5f;
    public float disappearTime;
    public GameModel? model;
    public Vector3 velocity;
    public Vector3 scaleSpeed;

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        scaleSpeed = new Vector3(0.9f) / actionTime;
        GetComponent<FadeOut>()?.Begin();
        Destroy(GameObject, disappearTime);
        Enabled = false;
        ColliderPointer.Use(World);
    }

    public void OnMouseDown() => Collect();

    /// <summary>Adds the value once and starts the flight; a sun already flying adds nothing.</summary>
    public void Collect()
    {
        if (Enabled)
            return;
        (model ??= GameModel.GetInstance()).sun += value;
        // Whatever carried the sun (a sky sun's fall, a plant's hop) stops where it was tapped.
        var fall = GetComponent<MoveBy>();
        if (fall is not null)
            fall.Enabled = false;
        var hop = GetComponent<JumpBy>();
        if (hop is not null)
            hop.Enabled = false;
        Enabled = true;
        velocity = (disappearPos - Transform.Position) / actionTime;
        AudioManager.GetInstance().PlayOneShot(sound);
        Destroy(GameObject, actionTime);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Transform.Translate(velocity * dt, Space.Self);
        Transform.LocalScale -= scaleSpeed * dt;
    }
}
