using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Tests.Services;

/// <summary>
/// The real file layer that dies at one step, as a killed game would: step <c>stopAt</c> (counting
/// each call that changes the disk) does not happen, or a write there leaves half its bytes, and
/// every call after it fails too, so nothing more reaches the disk.
/// </summary>
internal sealed class StoppingLayer(int stopAt, bool halfWrite) : FileLayer
{
    public List<string> Steps { get; } = [];

    public bool Stopped { get; private set; }

    /// <summary>The step the layer died at, "" when the run ended first.</summary>
    public string StoppedAt { get; private set; } = "";

    public override FileEntry Inspect(string path)
    {
        Alive();
        return base.Inspect(path);
    }

    public override bool TryReadAll(string path, int maxBytes, out byte[] bytes)
    {
        Alive();
        return base.TryReadAll(path, maxBytes, out bytes);
    }

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        if (Step("write " + Name(path)))
        {
            base.WriteDurably(path, bytes);
            return;
        }
        if (halfWrite)
            base.WriteDurably(path, bytes[..(bytes.Length / 2)]);
        throw new SaveStopped();
    }

    public override void Move(string from, string to, bool overwrite)
    {
        Must(Step("move " + Name(from) + " to " + Name(to)));
        base.Move(from, to, overwrite);
    }

    public override void Replace(string from, string to, string backup)
    {
        Must(Step("replace " + Name(to) + " by " + Name(from)));
        base.Replace(from, to, backup);
    }

    public override void Copy(string from, string to, bool overwrite)
    {
        Must(Step("copy " + Name(from) + " to " + Name(to)));
        base.Copy(from, to, overwrite);
    }

    public override void Delete(string path)
    {
        Must(Step("delete " + Name(path)));
        base.Delete(path);
    }

    public override void Touch(string path, DateTime utc)
    {
        Must(Step("touch " + Name(path)));
        base.Touch(path, utc);
    }

    private static string Name(string path) => Path.GetFileName(path);

    private static void Must(bool go)
    {
        if (!go)
            throw new SaveStopped();
    }

    private void Alive()
    {
        if (Stopped)
            throw new SaveStopped();
    }

    /// <summary>True when the step may happen; false at the step the layer dies at.</summary>
    private bool Step(string step)
    {
        Alive();
        Steps.Add(step);
        if (Steps.Count < stopAt)
            return true;
        Stopped = true;
        StoppedAt = step;
        return false;
    }
}
