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

    /// <summary>
    /// Creation code: runs once, when the object is first active in the hierarchy, even while the behaviour is
    /// disabled.
    /// </summary>
    protected internal virtual void Awake() { }

    /// <summary>
    /// Runs each time the behaviour becomes enabled on an active object (right after <see cref="Awake"/> the first
    /// time).
    /// </summary>
    protected internal virtual void OnEnable() { }

    /// <summary>
    /// Runs once, at the start of the frame after the behaviour was first enabled; frame steps follow only after it.
    /// </summary>
    protected internal virtual void Start() { }

    /// <summary>Runs once a frame while enabled and active, after input and the physics steps.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs at every fixed step of scaled time (0.02 s by default), before the physics contacts.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Runs once a frame after every <see cref="Update"/>, sequence and animation of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>
    /// Runs when the behaviour is switched off or its object deactivated or destroyed; the object already reads
    /// inactive.
    /// </summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once when the behaviour or its object is destroyed, after <see cref="OnDisable"/>.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a timed sequence; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Scheduler.Start(this, routine);

    /// <summary>Stops one of this behaviour's sequences; a null or finished handle is ignored.</summary>
    public void StopCoroutine(Coroutine? handle) => World.Scheduler.Stop(handle);

    /// <summary>Stops every sequence this behaviour started.</summary>
    public void StopAllCoroutines() => World.Scheduler.StopAll(this);

    /// <summary>Calls the named parameterless method after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Scheduler.Invoke(this, methodName, delay, -1f);

    /// <summary>
    /// Calls the named parameterless method after a delay, then every <paramref name="repeatRate"/> scaled seconds.
    /// </summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        World.Scheduler.Invoke(this, methodName, delay, repeatRate);

    /// <summary>Whether a delayed call of the named method is pending.</summary>
    public bool IsInvoking(string methodName) => World.Scheduler.IsInvoking(this, methodName);

    /// <summary>Whether any delayed call of this behaviour is pending.</summary>
    public bool IsInvoking() => World.Scheduler.IsInvoking(this, null);

    /// <summary>Cancels the pending delayed calls of the named method.</summary>
    public void CancelInvoke(string methodName) => World.Scheduler.CancelInvoke(this, methodName);

    /// <summary>Cancels every pending delayed call of this behaviour.</summary>
    public void CancelInvoke() => World.Scheduler.CancelInvoke(this, null);

    /// <summary>Destroys an object or component at the end of the frame, or after a delay in scaled seconds.</summary>
    protected void Destroy(EngineObject? target, float delay = 0f) => World.Destroy(target, delay);

    /// <summary>Copies a template (or any object tree) into the scene at its own place.</summary>
    protected GameObject Instantiate(GameObject template) => World.Instantiate(template);

    /// <summary>Copies a template into the scene at a world position and rotation, optionally under a parent.</summary>
    protected GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        World.Instantiate(template, position, rotation, parent);

    /// <summary>Copies a template into the scene under a parent, keeping the template's local place.</summary>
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
