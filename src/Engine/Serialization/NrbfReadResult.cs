using System.Diagnostics.CodeAnalysis;

namespace Lawnguard.Engine.Serialization;

/// <summary>The outcome of <see cref="NrbfReader.Read"/>: the root object, or why the input was refused.</summary>
public sealed class NrbfReadResult
{
    private NrbfReadResult(NrbfObject? value, string? error)
    {
        Value = value;
        Error = error;
    }

    /// <summary>
    /// Whether the input was read; then <see cref="Value"/> holds it, else <see cref="Error"/> says why not.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Success => Value != null;

    /// <summary>The root object, when the input was read.</summary>
    public NrbfObject? Value { get; }

    /// <summary>Why the input was refused, when it was.</summary>
    public string? Error { get; }

    internal static NrbfReadResult Ok(NrbfObject value) => new(value, null);

    internal static NrbfReadResult Fail(string error) => new(null, error);
}
