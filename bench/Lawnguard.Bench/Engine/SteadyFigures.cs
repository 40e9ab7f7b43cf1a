namespace Lawnguard.Bench.Engine;

/// <summary>Microseconds per frame over several repeats (median, fastest, slowest), bytes per frame, and the warm-up it took.</summary>
internal sealed record SteadyFigures(double Median, double Min, double Max, double Bytes, int Repeats, double WarmupSeconds, bool Settled)
{
    /// <summary>Slowest minus fastest repeat, as a share of the median.</summary>
    public double Spread => Median > 0 ? (Max - Min) / Median : 0;
}
