using Lawnguard.Engine.Core;
using Microsoft.Xna.Framework.Input;
using Lawnguard.Engine.Input;

namespace Lawnguard.Game.Services.Back;

/// <summary>
/// The back key of a world: each press of Escape goes to the handler registered last (the panel
/// opened last, over the page under it), then to the earlier ones until one acts. Scenes take part
/// by registering handlers (<see cref="BackAction"/> on a panel, or a component of their own
/// implementing <see cref="IBackHandler"/>), never by reading the key themselves.
/// </summary>
public sealed class BackStack
{
    public const Keys Key = Keys.Escape;

    private readonly List<IBackHandler> handlers = [];
    private readonly List<IBackHandler> overAll = [];
    private readonly InputState input;

    private BackStack(World world) => input = world.Input;

    /// <summary>Handlers from the first registered to the last.</summary>
    public IReadOnlyList<IBackHandler> Handlers => handlers;

    /// <summary>The world's stack, made (and set to watch the key) on first use.</summary>
    public static BackStack Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var stack = world.GetService<BackStack>();
        if (stack is not null)
            return stack;
        stack = new BackStack(world);
        world.SetService(stack);
        // After the interface's pointer events: a click and a key in one frame act in that order.
        world.AddPhaseHandler(FramePhase.BeforeUpdate, stack.Poll);
        return stack;
    }

    /// <summary>Puts a handler on top (again, when it was there already).</summary>
    public void Push(IBackHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        handlers.Remove(handler);
        handlers.Add(handler);
    }

    /// <summary>
    /// Puts a handler over everything, also over the handlers of a scene that loads after it: for
    /// what covers the whole window and lives through scene loads (a full-window advertisement).
    /// </summary>
    public void PushOverAll(IBackHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        handlers.Remove(handler);
        overAll.Remove(handler);
        overAll.Add(handler);
    }

    public void Remove(IBackHandler handler)
    {
        handlers.Remove(handler);
        overAll.Remove(handler);
    }

    /// <summary>One press of back; false when no handler acted.</summary>
    public bool Back() => Offer(overAll) || Offer(handlers);

    private static bool Offer(List<IBackHandler> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var handler = list[i];
            if (handler is EngineObject owner && !owner.IsAlive())
            {
                list.RemoveAt(i);
                continue;
            }
            if (handler.OnBack())
                return true;
            // A handler that declined may still have changed the stack.
            i = Math.Min(i, list.Count);
        }
        return false;
    }

    private void Poll()
    {
        if (input.GetKeyDownUnblocked(Key))
            Back();
    }
}
