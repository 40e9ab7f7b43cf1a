using System.Diagnostics.CodeAnalysis;
using System.Text;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Resources;

/// <summary>
/// Packed resources by name ("Table12"): bytes, or the same bytes read as UTF-8 text. Names are plain,
/// letters, digits, '_', '-' and spaces; anything else is refused. A name that is refused or unknown is
/// logged the first time it is asked for.
/// </summary>
public sealed class ResourceStore
{
    private readonly IResourceProvider provider;
    private readonly Logger logger;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>
    /// A store over <paramref name="provider"/> that logs refusals and misses to <paramref name="logger"/>.
    /// </summary>
    public ResourceStore(IResourceProvider provider, Logger logger)
    {
        ArgumentNullException.ThrowIfNull(provider);
        ArgumentNullException.ThrowIfNull(logger);
        this.provider = provider;
        this.logger = logger;
    }

    /// <summary>The world's packed resources: the host's, else the content folder's (kept for the world); null without either.</summary>
    public static ResourceStore? Of(Core.World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var store = world.GetService<ResourceStore>();
        if (store != null)
            return store;
        var provider = ContentFolderResources.Locate();
        if (provider == null)
            return null;
        store = new ResourceStore(provider, world.Log);
        world.SetService(store);
        return store;
    }

    /// <summary>Whether a name is plain: letters, digits, '_', '-' and spaces, and not blank.</summary>
    public static bool IsValidName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0 || name.Trim().Length == 0)
            return false;
        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('_' or '-' or ' '))
                return false;
        }
        return true;
    }

    /// <summary>Whether the resource exists; an unknown name is not logged, a refused one is.</summary>
    public bool Exists(string name) => CheckName(name) && provider.Exists(name);

    /// <summary>
    /// The resource's bytes; false (logged once per name) when the name is refused, unknown or unreadable.
    /// </summary>
    public bool TryGetBytes(string name, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        if (!CheckName(name))
            return false;
        try
        {
            if (provider.TryGetBytes(name, out bytes))
                return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not read resource " + name);
            return false;
        }
        if (reported.Add(name))
            logger.Error("No resource named \"" + name + "\"");
        return false;
    }

    /// <summary>The resource as UTF-8 text, a leading byte order mark dropped; false as for bytes.</summary>
    public bool TryGetText(string name, [NotNullWhen(true)] out string? text)
    {
        if (!TryGetBytes(name, out var bytes))
        {
            text = null;
            return false;
        }
        var span = bytes.AsSpan();
        if (span.StartsWith(Encoding.UTF8.Preamble))
            span = span[Encoding.UTF8.Preamble.Length..];
        text = Encoding.UTF8.GetString(span);
        return true;
    }

    private bool CheckName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (IsValidName(name))
            return true;
        if (reported.Add(name))
            logger.Error("Refused resource name \"" + name + "\"");
        return false;
    }
}
