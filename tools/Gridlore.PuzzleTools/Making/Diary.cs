/*
 * Keeps the answer and clue pairs of each day number, and lists those within Taste.MemoryDays on
 * either side of a day with their distance from it.
 */
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>The answers and clues that the player meets on each day.</summary>
public sealed class Diary
{
    private readonly Dictionary<int, (string Answer, string Clue)[]> m_Days;

    public Diary() => m_Days = [];

    private Diary(Diary other) => m_Days = new(other.m_Days);

    public Diary Copy() => new(this);

    /// <summary>
    /// Builds a new array rather than changing the old one, which copies of the diary may share.
    /// </summary>
    public void Add(int day, Puzzle puzzle) => m_Days[day] = [.. m_Days.GetValueOrDefault(day, []), .. puzzle.Entries()];

    public IEnumerable<(int DaysAway, string Answer, string Clue)> Around(int day) =>
        from offset in Enumerable.Range(-Taste.MemoryDays, 2 * Taste.MemoryDays + 1)
        from entry in m_Days.GetValueOrDefault(day + offset, [])
        select (Math.Abs(offset), entry.Answer, entry.Clue);
}
