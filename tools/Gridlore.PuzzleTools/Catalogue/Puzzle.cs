namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>One line of a catalogue file: the rows of a filled grid, and its clues in the order of their first cells.</summary>
public sealed record Puzzle(string Id, DateOnly? Date, string[] Grid, string[] Across, string[] Down)
{
    /// <summary>Every answer with its clue, across before down.</summary>
    public IEnumerable<(string Answer, string Clue)> Entries() => new Grid(Grid).Answers.Zip([.. Across, .. Down]);
}
