using System.Text;

namespace Gridlore.Game.Puzzles;

/// <summary>What a puzzle's author wrote: the answer grid and the words.</summary>
public sealed record PuzzleContent(char[,] Answers, WordInfo[] Words)
{
    /// <summary>Finds and numbers the words of a square grid. The clues are given in the order of their first cells.</summary>
    public static PuzzleContent FromRows(IReadOnlyList<string> rows, IReadOnlyList<string> across, IReadOnlyList<string> down)
    {
        var answers = new char[rows.Count, rows.Count];
        List<WordInfo> acrossWords = [], downWords = [];
        var letters = new StringBuilder();
        var number = 1;
        for (var y = 0; y < rows.Count; y++)
        {
            for (var x = 0; x < rows.Count; x++)
            {
                answers[x, y] = rows[y][x];
                var cell = new LetterPosition(x, y);
                if (TryAddWord(acrossWords, across, cell, horizontal: true) | TryAddWord(downWords, down, cell, horizontal: false)) number++;
            }
        }

        WordInfo[] words = [.. acrossWords, .. downWords];
        foreach (var (index, word) in words.Index()) word.WordID = index;
        return new PuzzleContent(answers, words);

        bool IsWhite(LetterPosition cell) =>
            cell.Exists() && cell.x < rows.Count && cell.y < rows.Count && !Character.IsEmptyCharacter(rows[cell.y][cell.x]);

        bool TryAddWord(List<WordInfo> found, IReadOnlyList<string> clues, LetterPosition first, bool horizontal)
        {
            if (!IsWhite(first) || IsWhite(first.Step(horizontal, -1)) || !IsWhite(first.Step(horizontal, 1))) return false;

            // A plain loop, since the calendar reads a month of puzzles at a time.
            letters.Clear();
            for (var cell = first; IsWhite(cell); cell = cell.Step(horizontal, 1)) letters.Append(rows[cell.y][cell.x]);
            found.Add(new WordInfo
            {
                Word = letters.ToString(),
                IsHorizontal = horizontal,
                InitialLetterPosition = first,
                WordClueNumber = number,
                WordHint = clues[found.Count],
            });
            return true;
        }
    }
}
