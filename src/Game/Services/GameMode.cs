namespace Lawnguard.Game.Services;

/// <summary>One row of the mode table: a mode's name, key prefix, title entry, scene and level field.</summary>
public sealed class GameMode
{
    private readonly Func<Settings, int> getLevel;
    private readonly Action<Settings, int> setLevel;

    internal GameMode(string name, string prefix, int titleEntry, string scene, int levels, Func<Settings, int> getLevel, Action<Settings, int> setLevel)
    {
        Name = name;
        Prefix = prefix;
        TitleEntry = titleEntry;
        Scene = scene;
        Levels = levels;
        this.getLevel = getLevel;
        this.setLevel = setLevel;
    }

    /// <summary>The value of <see cref="Settings.miniGame"/> that chooses this mode.</summary>
    public string Name { get; }

    /// <summary>Completion keys are this prefix followed by the level number.</summary>
    public string Prefix { get; }

    /// <summary>Word-table entry of the mode's title; -1 for box pushing, which has none.</summary>
    public int TitleEntry { get; }

    public string Scene { get; }

    public int Levels { get; }

    public int GetLevel(Settings settings) => getLevel(settings);

    public void SetLevel(Settings settings, int level) => setLevel(settings, level);

    /// <summary>The completion key of a level: the prefix and the number without leading zeros.</summary>
    public string CompletionKey(int level) => Prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
