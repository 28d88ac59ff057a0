using System.Diagnostics.CodeAnalysis;

namespace Norrix.Engine.Storage;

/// <summary>What came of reading input that may be missing or damaged.</summary>
public readonly record struct Reading<T>(T? Value, [property: MemberNotNullWhen(true, "Value")] bool IsFound, bool IsDamaged)
{
    public bool IsMissing => !IsFound && !IsDamaged;

    /// <summary>The stored entry did not read, and this is the backup's older copy: what it says may have changed since.</summary>
    public bool IsOlderCopy { get; init; }

    public T Or(T fallback) => IsFound ? Value : fallback;
}
