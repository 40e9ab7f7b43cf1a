using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Input;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Scenes;
using Lawnguard.Engine.Timing;

namespace Lawnguard.Engine.Core;

/// <summary>
/// One running game: its objects, clock, frame loop, scenes and services. Hosts own a world and
/// call <see cref="Step"/> once per frame. Everything runs on the thread that steps it.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<Action>[] phaseHandlers;

    /// <summary>Counts transform changes; a transform keeps the count of its last change.</summary>
    internal long TransformStamp;

    /// <summary>Size of <see cref="RecentTouches"/>, a power of two.</summary>
    internal const int RecentTouchCount = 8;

    /// <summary>
    /// The transforms of the last few changes, at their stamp modulo the size: a system that was
    /// up to date a few changes ago looks at just these instead of at everything it caches.
    /// </summary>
    internal readonly Transform?[] RecentTouches = new Transform?[RecentTouchCount];

    public World(IPlatform? platform = null, Logger? log = null)
    {
        Log = log ?? new Logger();
        Platform = platform ?? new HeadlessPlatform();
        Time = new TimeState();
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        Templates = new TemplateRegistry(this);
        Input = new InputState();
        phaseHandlers = new List<Action>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < phaseHandlers.Length; i++)
            phaseHandlers[i] = [];
        current = this;
    }

    /// <summary>The world being stepped (or last created) on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public static World? CurrentOrNull => current;

    public Logger Log { get; }

    public IPlatform Platform { get; }

    public TimeState Time { get; }

    public Scheduler Scheduler { get; }

    public SceneManager Scenes { get; }

    public TemplateRegistry Templates { get; }

    public InputState Input { get; }

    public bool IsDisposed { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>A shared service of this world (a store, the sound system...), or null.</summary>
    public T? GetService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T RequireService<T>() where T : class =>
        GetService<T>() ?? throw new InvalidOperationException("The world has no " + typeof(T).Name + ".");

    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>
    /// Removes the service of type <typeparamref name="T"/> only when it is <paramref name="service"/>,
    /// so an instance that leaves never takes a successor's place with it; true when it was removed.
    /// </summary>
    public bool RemoveService<T>(T service) where T : class =>
        services.TryGetValue(typeof(T), out var s) && ReferenceEquals(s, service) && services.Remove(typeof(T));

    /// <summary>Runs <paramref name="handler"/> at a point of every frame.</summary>
    public void AddPhaseHandler(FramePhase phase, Action handler) => phaseHandlers[(int)phase].Add(handler);

    public void RemovePhaseHandler(FramePhase phase, Action handler) => phaseHandlers[(int)phase].Remove(handler);

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        // Everything the world held is gone: references kept in statics now read as not alive.
        foreach (var obj in objects)
            MarkTreeDestroyed(obj);
        Templates.MarkAllDestroyed();
        objects.Clear();
        if (current == this)
            current = null;
    }

    internal void RunPhase(FramePhase phase)
    {
        var handlers = phaseHandlers[(int)phase];
        for (var i = 0; i < handlers.Count; i++)
        {
            try
            {
                handlers[i]();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Engine " + phase);
            }
        }
    }

    private static void MarkTreeDestroyed(GameObject obj)
    {
        obj.destroyed = true;
        foreach (var c in obj.ComponentList)
            c.destroyed = true;
        foreach (var child in obj.Transform.ChildList)
            MarkTreeDestroyed(child.GameObject);
    }
}
