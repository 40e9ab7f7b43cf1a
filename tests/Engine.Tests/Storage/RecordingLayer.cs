/*
 * Lets a storage test check the order of disk changes, or break one of them. Each override passes
 * its step to Note, with file names but no folders, and only then calls the real layer. A step
 * that matches FailOn throws in Note, so it is neither listed nor carried out.
 */
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

/// <summary>The real file layer, noting each step that changes the disk ("move QOV.data.tmp QOV.data").</summary>
internal sealed class RecordingLayer : FileLayer
{
    public List<string> Steps { get; } = [];

    /// <summary>Steps whose text starts with this fail like a full disk.</summary>
    public string? FailOn { get; set; }

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        Note("write " + Path.GetFileName(path));
        base.WriteDurably(path, bytes);
    }

    public override void Move(string from, string to, bool overwrite)
    {
        Note("move " + Path.GetFileName(from) + " " + Path.GetFileName(to));
        base.Move(from, to, overwrite);
    }

    public override void Replace(string from, string to, string backup)
    {
        Note("replace " + Path.GetFileName(from) + " " + Path.GetFileName(to) + " " + Path.GetFileName(backup));
        base.Replace(from, to, backup);
    }

    public override void Copy(string from, string to, bool overwrite)
    {
        Note("copy " + Path.GetFileName(from) + " " + Path.GetFileName(to));
        base.Copy(from, to, overwrite);
    }

    public override void Delete(string path)
    {
        Note("delete " + Path.GetFileName(path));
        base.Delete(path);
    }

    private void Note(string step)
    {
        // The match is by prefix: "write" fails writes of any file, "write QOV" only those whose
        // name starts so. Code 28 is one that SaveFailure.CauseOf reads as DiskFull.
        if (FailOn is not null && step.StartsWith(FailOn, StringComparison.Ordinal))
            throw new IOException("No space left on device", 28);
        Steps.Add(step);
    }
}
