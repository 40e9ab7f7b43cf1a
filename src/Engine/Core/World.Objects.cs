/*
 * Keeps the list of registered scene objects and takes behaviours through Awake, OnEnable, a
 * queued Start, OnDisable and OnDestroy. Creation and activation reach AwakeBehaviour, which
 * queues the start; the frame loop runs it and then fills the step lists held here. Activity is
 * cached in activeInHierarchy and pushed down the tree when an active flag or parent changes.
 * Destroy queues its target, ProcessDestroyQueue tears it down and then compacts the lists, so
 * dead entries can stay in them until that point.
 */
namespace Lawnguard.Engine.Core;

public sealed partial class World
{
    private readonly List<GameObject> objects = [];
    private readonly List<Behaviour> pendingStarts = [];
    /// <summary>
    /// A behaviour joins the step lists after its Start and stays while disabled; RunSteps skips it
    /// by its flags, so enabling it again needs no second entry.
    /// </summary>
    private readonly List<Behaviour> updateList = [];
    private readonly List<Behaviour> fixedUpdateList = [];
    private readonly List<Behaviour> lateUpdateList = [];
    private readonly List<EngineObject> destroyQueue = [];
    /// <summary>
    /// A depth count, so suspensions can nest; creation codes run only while it is 0.
    /// </summary>
    private int suspendAwake;
    /// <summary>
    /// Set by both teardown paths so that ProcessDestroyQueue scans the lists only when something
    /// died.
    /// </summary>
    private bool anyDestroyed;

    /// <summary>Scene objects in creation order (templates are not among them).</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>
    /// While true, new objects are marked as templates and stay out of the object list. Whoever
    /// sets it restores the previous value, because template builds can nest.
    /// </summary>
    internal bool BuildingTemplate { get; set; }

    internal void OnObjectCreated(GameObject obj)
    {
        if (BuildingTemplate)
        {
            obj.isTemplate = true;
            return;
        }
        Register(obj);
    }

    private void Register(GameObject obj)
    {
        obj.registered = true;
        objects.Add(obj);
        // Reads the parent's cached flag, so a parent has to be registered before its children, as
        // RegisterTree does. An object with activeSelf true under an inactive parent gets false.
        obj.activeInHierarchy = obj.activeSelf && (obj.Transform?.Parent is null || obj.Transform.Parent.GameObject.activeInHierarchy);
    }

    /// <summary>While suspended, creation codes wait; a scene build uses it so every object exists first.</summary>
    internal void SuspendAwake() => suspendAwake++;

    /// <summary>
    /// Wakes the objects from fromIndex on once the outermost suspension ends; at depth 2 the first
    /// call merely lowers the count to 1. The loop rereads Count, so objects added by creation
    /// codes are visited too, and the flags in AwakeBehaviour keep a second visit from repeating
    /// anything.
    /// </summary>
    internal void ResumeAwake(int fromIndex)
    {
        suspendAwake--;
        if (suspendAwake > 0)
            return;
        for (var i = fromIndex; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.ActiveInHierarchy)
                AwakeObject(obj);
        }
    }

    internal void AttachComponent(GameObject obj, Component component)
    {
        if (component is Transform)
            throw new InvalidOperationException("An object has exactly one transform.");
        component.Attach(obj);
        obj.ComponentList.Add(component);
        if (component is IAttachNotice notice)
            notice.NoteAttached(this);
        if (component is Behaviour behaviour)
        {
            // Has to be set before the behaviour can wake and start, since RunStarts picks its
            // step lists from kind.
            behaviour.kind = BehaviourKind.Of(behaviour.GetType());
            if (!obj.isTemplate && obj.ActiveInHierarchy && suspendAwake == 0)
                AwakeBehaviour(behaviour);
        }
    }

    /// <summary>The first active object of the name, in creation order; null when none.</summary>
    public GameObject? Find(string name)
    {
        foreach (var obj in objects)
        {
            if (obj.ActiveInHierarchy && obj.Name == name)
                return obj;
        }
        return null;
    }

    /// <summary>The first active object with the tag, in creation order.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var obj in objects)
        {
            if (obj.ActiveInHierarchy && obj.Tag == tag)
                return obj;
        }
        return null;
    }

    /// <summary>Every active object with the tag (allocates: use the list form in frame steps).</summary>
    public GameObject[] FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        FindAllWithTag(tag, list);
        return [.. list];
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with every active object with the tag.</summary>
    public void FindAllWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        foreach (var obj in objects)
        {
            if (obj.ActiveInHierarchy && obj.Tag == tag)
                results.Add(obj);
        }
    }

    /// <summary>The first component of a type on an active object, in creation order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in objects)
        {
            if (!includeInactive && !obj.ActiveInHierarchy)
                continue;
            var found = obj.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every live component of the type, on active
    /// objects unless asked for all, in creation order.
    /// </summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        foreach (var obj in objects)
        {
            // A destroyed object stays listed until the next compaction, and includeInactive would
            // otherwise let it through.
            if (!obj.destroyed && (includeInactive || obj.ActiveInHierarchy))
            {
                foreach (var c in obj.ComponentList)
                {
                    if (c is T match && !c.destroyed)
                        results.Add(match);
                }
            }
        }
    }

    internal void SetActive(GameObject obj, bool value)
    {
        if (obj.activeSelf == value || obj.destroyed)
            return;
        obj.activeSelf = value;
        // A template just records the flag; CloneTree copies activeSelf, and registering the copy
        // works out its real activity.
        if (obj.isTemplate)
            return;
        var parentActive = obj.Transform.Parent is null || obj.Transform.Parent.GameObject.activeInHierarchy;
        // Switching on a child of an inactive parent passes false here, which matches its cached
        // flag, so no code runs until the parent is activated.
        ApplyHierarchyActive(obj, value && parentActive);
    }

    /// <summary>
    /// Called at the end of SetParent. Copies not yet registered are skipped, because Register
    /// computes their flag later.
    /// </summary>
    internal void OnParentChanged(GameObject obj)
    {
        if (obj.isTemplate || !obj.registered)
            return;
        var parentActive = obj.Transform.Parent is null || obj.Transform.Parent.GameObject.activeInHierarchy;
        ApplyHierarchyActive(obj, obj.activeSelf && parentActive);
    }

    private void ApplyHierarchyActive(GameObject obj, bool nowActive)
    {
        if (obj.activeInHierarchy == nowActive)
            return;
        if (nowActive)
        {
            // The whole tree is flagged before any code runs, so an Awake that looks at a child
            // already sees it active.
            SetTreeActiveFlag(obj, true);
            if (suspendAwake == 0)
                AwakeTree(obj);
        }
        else
        {
            // Must come before the flag pass: DisableTree returns at once for an object whose flag
            // is already false, and its OnDisable would be lost.
            DisableTree(obj);
            SetTreeActiveFlag(obj, false);
        }
    }

    private static void SetTreeActiveFlag(GameObject obj, bool parentActive)
    {
        // An object switched off itself passes false down, so its descendants stay inactive even
        // when activeSelf is true on them.
        obj.activeInHierarchy = parentActive && obj.activeSelf;
        foreach (var child in obj.Transform.ChildList)
            SetTreeActiveFlag(child.GameObject, obj.activeInHierarchy);
    }

    private void AwakeTree(GameObject obj)
    {
        // Checked again at each level because an Awake or OnEnable that ran earlier may have
        // deactivated or destroyed this object.
        if (!obj.activeInHierarchy || obj.destroyed)
            return;
        AwakeObject(obj);
        var children = obj.Transform.ChildList;
        // Walked by index because creation codes may add children, which would make a foreach
        // throw.
        for (var i = 0; i < children.Count; i++)
            AwakeTree(children[i].GameObject);
    }

    private void AwakeObject(GameObject obj)
    {
        var list = obj.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Behaviour b && !b.destroyed)
                AwakeBehaviour(b);
            // A behaviour that deactivates its own object stops the pass; the remaining ones wake
            // when the object is next activated.
            if (!obj.activeInHierarchy)
                return;
        }
    }

    /// <summary>
    /// Awake runs once in a behaviour's life, even when it is disabled. The conditions for OnEnable
    /// are tested after it, since Awake may disable or destroy the behaviour or deactivate its
    /// object.
    /// </summary>
    private void AwakeBehaviour(Behaviour b)
    {
        if (!b.awakened)
        {
            b.awakened = true;
            Guard(b, static x => x.Awake());
        }
        if (b.Enabled && !b.enabledCalled && !b.destroyed && b.GameObject.activeInHierarchy)
        {
            // enabledCalled pairs each OnEnable with one OnDisable. It is set before the call, so
            // a toggle from inside OnEnable sees the right state and does not enter twice.
            b.enabledCalled = true;
            Guard(b, static x => x.OnEnable());
            QueueStart(b);
        }
    }

    private void DisableTree(GameObject obj)
    {
        if (!obj.activeInHierarchy)
            return;
        // Disable codes already see the object inactive, as in the common engines, so a sequence
        // started from one is refused rather than left running on an inactive object.
        obj.activeInHierarchy = false;
        var list = obj.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Behaviour b)
            {
                // Stops sequences on disabled behaviours as well, as it does not depend on
                // enabledCalled.
                Scheduler.StopAll(b);
                if (b.enabledCalled)
                {
                    b.enabledCalled = false;
                    Guard(b, static x => x.OnDisable());
                }
            }
        }
        foreach (var child in obj.Transform.ChildList)
            DisableTree(child.GameObject);
    }

    /// <summary>
    /// Ignores behaviours that have not woken, because AwakeBehaviour reads Enabled when their turn
    /// comes. Sequences keep running here, unlike when the object is deactivated.
    /// </summary>
    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (!b.HasOwner || b.destroyed || b.GameObject.isTemplate || !b.awakened || !b.GameObject.activeInHierarchy)
            return;
        if (b.Enabled && !b.enabledCalled)
        {
            b.enabledCalled = true;
            Guard(b, static x => x.OnEnable());
            QueueStart(b);
        }
        else if (!b.Enabled && b.enabledCalled)
        {
            b.enabledCalled = false;
            Guard(b, static x => x.OnDisable());
        }
    }

    private void QueueStart(Behaviour b)
    {
        // Start runs once, so later enables add nothing. If the behaviour is inactive when
        // RunStarts reaches it, startQueued is cleared and the next OnEnable queues it again.
        if (b.started || b.startQueued)
            return;
        b.startQueued = true;
        pendingStarts.Add(b);
    }

    /// <summary>Removes an object or component at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.destroyed || target.destroyQueued)
            return;
        if (target is Transform)
        {
            Log.Error("A transform cannot be destroyed; destroy its object instead.");
            return;
        }
        // A delayed target is not marked as queued, so a later call without delay can still remove
        // it sooner. Zero, negative and NaN delays all take the immediate queue.
        if (delay > 0f)
        {
            Scheduler.DestroyLater(target, delay);
            return;
        }
        target.destroyQueued = true;
        destroyQueue.Add(target);
    }

    internal void ProcessDestroyQueue()
    {
        // Destruction codes may destroy more; keep going until nothing is left.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var target = destroyQueue[i];
            // A queued child may already have been destroyed along with its parent earlier in this
            // pass.
            if (target.destroyed)
                continue;
            if (target is GameObject obj)
                DestroyObjectNow(obj);
            else if (target is Component component)
                DestroyComponentNow(component);
        }
        destroyQueue.Clear();
        if (anyDestroyed)
            CompactLists();
    }

    internal void DestroyObjectNow(GameObject obj)
    {
        if (obj.destroyed)
            return;
        // Disabling comes first, so OnDisable runs before anything is marked destroyed. Detaching
        // comes last and applies to the root alone; descendants keep their parent links.
        DisableTree(obj);
        RunDestroyCodes(obj);
        obj.Transform.DetachForDestroy();
        anyDestroyed = true;
    }

    private void RunDestroyCodes(GameObject obj)
    {
        // Marked before the codes run, so a Destroy or SetActive on this object from its own
        // OnDestroy returns at once.
        obj.destroyed = true;
        obj.activeInHierarchy = false;
        var list = obj.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // A behaviour that never woke gets no OnDestroy, but it is still marked destroyed
            // below.
            if (c is Behaviour b && b.awakened && !b.destroyed)
            {
                Scheduler.StopAll(b);
                Scheduler.CancelInvoke(b, null);
                Guard(b, static x => x.OnDestroy());
            }
            c.destroyed = true;
        }
        foreach (var child in obj.Transform.ChildList)
            RunDestroyCodes(child.GameObject);
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.destroyed || !component.HasOwner)
            return;
        if (component is Behaviour b)
        {
            Scheduler.StopAll(b);
            Scheduler.CancelInvoke(b, null);
            if (b.enabledCalled)
            {
                b.enabledCalled = false;
                Guard(b, static x => x.OnDisable());
            }
            if (b.awakened)
                Guard(b, static x => x.OnDestroy());
        }
        component.destroyed = true;
        // Taken off its object here because the object lives on; when a whole object dies, its
        // component list is left as it is.
        component.GameObject.ComponentList.Remove(component);
        anyDestroyed = true;
    }

    private void CompactLists()
    {
        anyDestroyed = false;
        // RemoveAll keeps the order of the survivors, so creation order and step order hold.
        // Pending starts need no pass, as RunStarts skips destroyed entries itself.
        objects.RemoveAll(static o => o.destroyed);
        updateList.RemoveAll(static b => b.destroyed);
        fixedUpdateList.RemoveAll(static b => b.destroyed);
        lateUpdateList.RemoveAll(static b => b.destroyed);
    }

    /// <summary>
    /// Logs an exception and carries on, so one failing behaviour does not cut short a tree walk.
    /// Flags set before the call stay set: an Awake that throws is not retried.
    /// </summary>
    internal void Guard(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Exception in " + b.GetType().Name + " on " + (b.HasOwner ? b.GameObject.Name : "?"));
        }
    }

    internal void Guard<T>(Action<T> call, T target, GameObject owner)
    {
        try
        {
            call(target);
        }
        catch (Exception ex)
        {
            // Names the static type T, whereas the other overload logs the behaviour's runtime
            // type.
            Log.Exception(ex, "Exception in " + typeof(T).Name + " message on " + owner.Name);
        }
    }
}
