namespace Gridlore.PuzzleTools.Making;

/// <summary>A clue, the forms of its words that could name another answer, and whether it fills in a blank.</summary>
public sealed record Clue(string Text, IReadOnlySet<string> Mentions, bool IsBlank);

/// <summary>An answer of the bank, as the maker sees it.</summary>
public sealed class Word
{
    public required string Text { get; init; }

    /// <summary>Its place in the whole lexicon.</summary>
    public required int Id { get; init; }

    /// <summary>Its place among the words of its length.</summary>
    public required int Index { get; init; }

    /// <summary>Easiest first.</summary>
    public required Clue[] Clues { get; init; }

    public required string[] Stems { get; init; }

    /// <summary>The answer and what it may be an inflection of, by which a clue names it.</summary>
    public required string[] Forms { get; init; }

    /// <summary>How little a solver enjoys finding it: 0 for a plain word, less for a lively one.</summary>
    public required float Dullness { get; init; }

    /// <summary>The words that may not share a grid with it, itself included.</summary>
    public HashSet<Word> Relatives { get; } = [];
}
