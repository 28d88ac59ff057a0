using System.Diagnostics.CodeAnalysis;

namespace Norrix.Engine.Storage;

/// <summary>What came of reading input that may be missing or damaged.</summary>
public readonly record struct Reading<T>(T? Value, [property: MemberNotNullWhen(true, "Value")] bool IsFound, bool IsDamaged)
{
    public bool IsMissing => !IsFound && !IsDamaged;

    public T Or(T fallback) => IsFound ? Value : fallback;
}
