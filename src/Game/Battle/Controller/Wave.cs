namespace Lawnguard.Game.Battle.Controller;

/// <summary>One wave of a stage: it enters when the timeline reaches <see cref="percentage"/> of its play time.</summary>
public struct Wave
{
    public bool isLargeWave;
    public float percentage;
    public Data[] zombieData;

    /// <summary>One group of a wave: <see cref="count"/> zombies of one kind.</summary>
    public struct Data
    {
        public ZombieType zombieType;
        public uint count;
    }
}
