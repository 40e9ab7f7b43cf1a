namespace Lawnguard.Game.Battle.Controller;

/// <summary>The waves of one stage, in the order they enter; the root record of a stage file.</summary>
public sealed class SaveWave
{
    public Wave[] waves = [];
}
