/*
 * Keeps a set of small whole numbers as bits in 64-bit blocks, so that sets are combined a block
 * or a vector at a time. Subtract and Meets see only full vectors and would pass over blocks left
 * at the end; the other set must be at least as long as the first.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Gridlore.PuzzleTools.Making;

/// <summary>Set operations on spans of bits whose length is a whole number of vectors.</summary>
internal static class Bitset
{
    /// <summary>
    /// Member 70 lands in block 70 &gt;&gt; 6 = 1 at bit 6, because C# uses only the low six bits
    /// of the shift count for a ulong.
    /// </summary>
    public static void Include(this Span<ulong> set, int member) => set[member >> 6] |= 1UL << member;

    /// <returns>Whether it was a member.</returns>
    public static bool Exclude(this Span<ulong> set, int member)
    {
        var before = set[member >> 6];
        return (set[member >> 6] &= ~(1UL << member)) != before;
    }

    public static void Subtract(this Span<ulong> set, ReadOnlySpan<ulong> other)
    {
        var mine = MemoryMarshal.Cast<ulong, Vector<ulong>>(set);
        var theirs = MemoryMarshal.Cast<ulong, Vector<ulong>>(other);
        for (var i = 0; i < mine.Length; i++)
            mine[i] &= ~theirs[i];
    }

    public static bool Meets(this ReadOnlySpan<ulong> set, ReadOnlySpan<ulong> other)
    {
        var mine = MemoryMarshal.Cast<ulong, Vector<ulong>>(set);
        var theirs = MemoryMarshal.Cast<ulong, Vector<ulong>>(other);
        for (var i = 0; i < mine.Length; i++)
        {
            if ((mine[i] & theirs[i]) != Vector<ulong>.Zero)
                return true;
        }

        return false;
    }

    public static int CountShared(this ReadOnlySpan<ulong> set, ReadOnlySpan<ulong> other)
    {
        var count = 0;
        for (var i = 0; i < set.Length; i++)
            count += BitOperations.PopCount(set[i] & other[i]);
        return count;
    }

    /// <summary>Lists the members in the buffer, and returns the used part of it.</summary>
    public static Span<int> Members(this ReadOnlySpan<ulong> set, Span<int> buffer)
    {
        var count = 0;
        for (var i = 0; i < set.Length; i++)
        {
            // Each round clears the lowest set bit, so members come out in ascending order: 12
            // (binary 1100) gives 2, then 8 gives 3. The buffer needs room for them all.
            for (var bits = set[i]; bits != 0; bits &= bits - 1)
                buffer[count++] = i * 64 + BitOperations.TrailingZeroCount(bits);
        }

        return buffer[..count];
    }
}
