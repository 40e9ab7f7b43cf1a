using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// The live renderers and cameras of one world. Renderers add themselves when enabled and leave
/// when disabled or destroyed; <see cref="Sorted"/> hands them back in drawing order (sorting order,
/// then creation), re-sorting in place only when an order changed, so a frame allocates nothing.
/// </summary>
public sealed class RendererRegistry
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private bool cameraOrderDirty;

    /// <summary>How many renderers are live.</summary>
    public int Count => renderers.Count;

    /// <summary>The world's registry, made on first use.</summary>
    public static RendererRegistry Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var registry = world.GetService<RendererRegistry>();
        if (registry is null)
        {
            registry = new RendererRegistry();
            world.SetService(registry);
        }
        return registry;
    }

    /// <summary>Enabled cameras, by depth then creation.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            if (cameraOrderDirty)
            {
                SortCameras();
                cameraOrderDirty = false;
            }
            else
            {
                for (var i = 1; i < cameras.Count; i++)
                {
                    if (cameras[i - 1].Depth > cameras[i].Depth)
                    {
                        SortCameras();
                        break;
                    }
                }
            }
            return cameras;
        }
    }

    /// <summary>Every live renderer, back to front.</summary>
    public IReadOnlyList<Renderer> Sorted()
    {
        for (var i = 1; i < renderers.Count; i++)
        {
            if (DrawOrder.Instance.Compare(renderers[i - 1], renderers[i]) > 0)
            {
                renderers.Sort(DrawOrder.Instance);
                for (var j = 0; j < renderers.Count; j++)
                    renderers[j].registryIndex = j;
                break;
            }
        }
        return renderers;
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.registryIndex >= 0)
            return;
        renderer.registryIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var index = renderer.registryIndex;
        if (index < 0 || index >= renderers.Count || !ReferenceEquals(renderers[index], renderer))
            return;
        // Move the last one into the hole; the next Sorted() puts it back in its place.
        var last = renderers.Count - 1;
        if (index != last)
        {
            renderers[index] = renderers[last];
            renderers[index].registryIndex = index;
        }
        renderers.RemoveAt(last);
        renderer.registryIndex = -1;
    }

    internal void AddCamera(Camera camera)
    {
        if (!cameras.Contains(camera))
        {
            cameras.Add(camera);
            cameraOrderDirty = true;
        }
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    private void SortCameras()
    {
        // Few cameras: a stable insertion sort keeps creation order among equal depths.
        for (var i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
    }

    private sealed class DrawOrder : IComparer<Renderer>
    {
        public static readonly DrawOrder Instance = new();

        public int Compare(Renderer? x, Renderer? y)
        {
            if (x is null || y is null)
                return x is null ? (y is null ? 0 : -1) : 1;
            var order = x.SortingOrder.CompareTo(y.SortingOrder);
            return order != 0 ? order : x.Serial.CompareTo(y.Serial);
        }
    }
}
