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

    /// <summary>
    /// A world on a platform (headless when null) with a log (a fresh one when null); it becomes the current world.
    /// </summary>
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

    /// <summary>The current world of this thread, or null when there is none.</summary>
    public static World? CurrentOrNull => current;

    /// <summary>Where the engine and the game write what happened.</summary>
    public Logger Log { get; }

    /// <summary>Screen, language and window of the machine the world runs on.</summary>
    public IPlatform Platform { get; }

    /// <summary>The world's clock.</summary>
    public TimeState Time { get; }

    /// <summary>Timed sequences and delayed calls of the world's behaviours.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>The registered scenes and the switch between them.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Named templates: object trees copied with <see cref="Instantiate(GameObject)"/>.</summary>
    public TemplateRegistry Templates { get; }

    /// <summary>This frame's pointer, buttons and keys.</summary>
    public InputState Input { get; }

    /// <summary>True once <see cref="Dispose"/> ran: its objects all read as not alive.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Makes this the world of this thread (hosts call it before stepping one of several worlds).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>A shared service of this world (a store, the sound system...), or null.</summary>
    public T? GetService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service of the type; throws when the world has none.</summary>
    public T RequireService<T>() where T : class =>
        GetService<T>() ?? throw new InvalidOperationException("The world has no " + typeof(T).Name + ".");

    /// <summary>Sets (or replaces) the world's service of the type.</summary>
    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>
    /// Removes the service of type <typeparamref name="T"/> only when it is <paramref name="service"/>,
    /// so an instance that leaves never takes a successor's place with it; true when it was removed.
    /// </summary>
    public bool RemoveService<T>(T service) where T : class =>
        services.TryGetValue(typeof(T), out var s) && ReferenceEquals(s, service) && services.Remove(typeof(T));

    /// <summary>Runs <paramref name="handler"/> at a point of every frame.</summary>
    public void AddPhaseHandler(FramePhase phase, Action handler) => phaseHandlers[(int)phase].Add(handler);

    /// <summary>Stops calling a handler added with <see cref="AddPhaseHandler"/>.</summary>
    public void RemovePhaseHandler(FramePhase phase, Action handler) => phaseHandlers[(int)phase].Remove(handler);

    /// <summary>Ends the world: every object, component and template it held reads as destroyed from now on.</summary>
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
