namespace Lawnguard.Engine.Core;

/// <summary>
/// Named templates: a builder makes an object tree once per world, kept outside every scene (never
/// found, never stepped), and <see cref="World.Instantiate(GameObject)"/> copies it.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly World world;
    private readonly Dictionary<string, Func<GameObject>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> built = new(StringComparer.Ordinal);

    internal TemplateRegistry(World world) => this.world = world;

    /// <summary>The registered names.</summary>
    public IEnumerable<string> Names => builders.Keys;

    /// <summary>
    /// Registers (or replaces) the builder of a named template; it runs on the first <see cref="Get"/>.
    /// </summary>
    public void Register(string name, Func<GameObject> builder) => builders[name] = builder;

    /// <summary>Whether a builder of the name is registered.</summary>
    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>The template's object, built on first use; null (and a log line) for an unknown name.</summary>
    public GameObject? Get(string name)
    {
        if (built.TryGetValue(name, out var existing))
            return existing;
        if (!builders.TryGetValue(name, out var builder))
        {
            world.Log.Error("Template " + name + " not found");
            return null;
        }
        var wasBuilding = world.BuildingTemplate;
        world.BuildingTemplate = true;
        try
        {
            var root = builder();
            built[name] = root;
            return root;
        }
        finally
        {
            world.BuildingTemplate = wasBuilding;
        }
    }

    /// <summary>Builds a one-off template object tree with <paramref name="build"/>, outside every scene.</summary>
    public GameObject BuildDetached(Func<GameObject> build)
    {
        var wasBuilding = world.BuildingTemplate;
        world.BuildingTemplate = true;
        try
        {
            return build();
        }
        finally
        {
            world.BuildingTemplate = wasBuilding;
        }
    }

    internal void MarkAllDestroyed()
    {
        foreach (var root in built.Values)
            root.destroyed = true;
    }
}
