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

    public void Remove(IBackHandler handler) => handlers.Remove(handler);

    /// <summary>One press of back; false when no handler acted.</summary>
    public bool Back()
    {
        for (var i = handlers.Count - 1; i >= 0; i--)
        {
            var handler = handlers[i];
            if (handler is EngineObject owner && !owner.IsAlive())
            {
                handlers.RemoveAt(i);
                continue;
            }
            if (handler.OnBack())
                return true;
            // A handler that declined may still have changed the stack.
            i = Math.Min(i, handlers.Count);
        }
        return false;
    }

    private void Poll()
    {
        if (input.GetKeyDown(Key))
            Back();
    }
}
