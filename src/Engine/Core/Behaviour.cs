using System.Collections;
using Lawnguard.Engine.Timing;

namespace Lawnguard.Engine.Core;

/// <summary>
/// A component with code: creation, enable, start, the frame, physics and late steps, disable and
/// destruction, in that order. Override only what is needed: the world skips steps a type does not
/// override, so thousands of idle behaviours cost nothing per frame.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    internal bool awakened;
    internal bool started;
    internal bool enabledCalled;
    internal bool startQueued;
    internal BehaviourKind kind = null!;

    /// <summary>Switched off, a behaviour keeps its object but gets no start, frame or late steps.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            World.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !destroyed && HasOwner && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a timed sequence; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Scheduler.Start(this, routine);

    public void StopCoroutine(Coroutine? handle) => World.Scheduler.Stop(handle);

    public void StopAllCoroutines() => World.Scheduler.StopAll(this);

    /// <summary>Calls the named parameterless method after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Scheduler.Invoke(this, methodName, delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        World.Scheduler.Invoke(this, methodName, delay, repeatRate);

    public bool IsInvoking(string methodName) => World.Scheduler.IsInvoking(this, methodName);

    public bool IsInvoking() => World.Scheduler.IsInvoking(this, null);

    public void CancelInvoke(string methodName) => World.Scheduler.CancelInvoke(this, methodName);

    public void CancelInvoke() => World.Scheduler.CancelInvoke(this, null);

    protected void Destroy(EngineObject? target, float delay = 0f) => World.Destroy(target, delay);

    protected GameObject Instantiate(GameObject template) => World.Instantiate(template);

    protected GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        World.Instantiate(template, position, rotation, parent);

    protected GameObject Instantiate(GameObject template, Transform parent) => World.Instantiate(template, parent);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        awakened = false;
        started = false;
        enabledCalled = false;
        startQueued = false;
    }
}
