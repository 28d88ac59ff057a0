using Gridlore.Game.Puzzles;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Fills a model from a .puz file: the solution, and the clues matched to the words that the grid holds.</summary>
public static class PuzParser
{
    /// <summary>Where a relative path given to the parsers is found.</summary>
    public static string FILE_PATH_TO_USE => AppContext.BaseDirectory;

    private const string RebusSection = "GRBS";

    /// <param name="warn">Hears what is wrong with the file but does not keep it from being read, such as a checksum that does not match.</param>
    public static void ParsePuzFile(string filePath, CrosswordModel model, Action<string> warn)
    {
        var file = PuzFile.Read(File.ReadAllBytes(Path.Combine(FILE_PATH_TO_USE, filePath)));
        if (file.Width == 0 || file.Width != file.Height)
            throw new InvalidDataException("its grid is not square");
        if (file.IsScrambled)
            throw new InvalidDataException("its solution is scrambled");
        RefuseRebus(file);

        var size = file.Width;
        var cells = file.SolutionText;
        if (!cells.All(cell => cell == PuzFile.Black || char.IsLetterOrDigit(cell)))
            throw new InvalidDataException("its solution holds something other than letters");

        var words = FindWords(cells, size).ToList();
        if (words.Count != file.ClueCount)
            throw new InvalidDataException("its clues do not match its grid");
        foreach (var (word, clue) in words.Zip(file.Clues))
            word.WordHint = string.Join(' ', clue.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

        foreach (var checksum in PuzChecksums.Mismatches(file))
            warn($"its {checksum} does not match its content: it may be damaged, and is imported as it stands");

        model.CrossWordXDimension = model.CrossWordYDimension = size;
        model.CellsList = [.. cells];
        model.WordsInCrossword = [.. words.OrderBy(word => !word.IsHorizontal).Select((word, index) => Numbered(word, index))];
    }

    /// <summary>A rebus square holds a whole word, which a square of the game cannot; its first letter alone would be wrong.</summary>
    private static void RefuseRebus(PuzFile file)
    {
        if (file.Section(RebusSection) is not { } rebus)
            return;
        var square = rebus.Data.Span.IndexOfAnyExcept((byte)0);
        if (square >= 0)
            throw new InvalidDataException(
                $"its square in row {square / file.Width + 1}, column {square % file.Width + 1} holds a rebus, and a square of ours holds one letter");
    }

    /// <summary>The words in the order of the file's clues: by first square, the across word before the down word.</summary>
    private static IEnumerable<WordInfo> FindWords(string cells, int size)
    {
        var number = 0;
        for (var cell = 0; cell < cells.Length; cell++)
        {
            var (column, row) = (cell % size, cell / size);
            var starting = new[] { true, false }
                .Select(across => (across, word: WordFrom(cells, size, column, row, across)))
                .Where(start => start.word.Length > 1)
                .ToList();
            if (starting.Count == 0)
                continue;

            number++;
            foreach (var (across, word) in starting)
            {
                yield return new WordInfo
                {
                    IsHorizontal = across,
                    InitialLetterPosition = new LetterPosition(column, row),
                    WordClueNumber = number,
                    Word = word,
                };
            }
        }
    }

    /// <summary>The letters from this square on, when a word starts here: at the edge, or after a black square.</summary>
    private static string WordFrom(string cells, int size, int column, int row, bool across)
    {
        var (place, step) = across ? (column, 1) : (row, size);
        var cell = row * size + column;
        if (cells[cell] == PuzFile.Black || (place > 0 && cells[cell - step] != PuzFile.Black))
            return "";

        var letters = new List<char>();
        for (var at = place; at < size && cells[cell] != PuzFile.Black; at++, cell += step)
            letters.Add(cells[cell]);
        return string.Concat(letters);
    }

    private static WordInfo Numbered(WordInfo word, int index)
    {
        word.WordID = index;
        return word;
    }
}
