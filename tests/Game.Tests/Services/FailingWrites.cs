using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Tests.Services;

/// <summary>The real file layer whose writes fail, while <see cref="Error"/> is set, with that error.</summary>
internal sealed class FailingWrites : FileLayer
{
    public Func<Exception>? Error { get; set; }

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        if (Error is not null)
            throw Error();
        base.WriteDurably(path, bytes);
    }
}
