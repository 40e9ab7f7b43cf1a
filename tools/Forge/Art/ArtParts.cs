namespace Lawnguard.Forge.Art;

/// <summary>Ways of splitting a group into the atlas parts that <see cref="IArtGroup.PartOf"/> names.</summary>
internal static class ArtParts
{
    /// <summary>
    /// The template of a frame named "&lt;prefix&gt;&lt;Template&gt;/&lt;frame&gt;", lower-cased, as the part;
    /// null for sprites directly under the prefix or elsewhere.
    /// </summary>
    public static string? Template(string spriteName, string prefix)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        if (!spriteName.StartsWith(prefix, StringComparison.Ordinal))
        {
            return null;
        }

        var slash = spriteName.IndexOf('/', prefix.Length);
        return slash < 0 ? null : spriteName[prefix.Length..slash].ToLowerInvariant();
    }

    /// <summary>"day" or "night" for pictures of one light (a "Day"/"day_" or "Night"/"night_" in the name), else null.</summary>
    public static string? Light(string spriteName)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        if (spriteName.Contains("Day", StringComparison.Ordinal) || spriteName.Contains("/day_", StringComparison.Ordinal))
        {
            return "day";
        }

        return spriteName.Contains("Night", StringComparison.Ordinal) || spriteName.Contains("/night_", StringComparison.Ordinal) ? "night" : null;
    }
}
