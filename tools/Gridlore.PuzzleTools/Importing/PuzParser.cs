using System.Globalization;
using Gridlore.Game.Puzzles;
using Norrix.Engine.Hosting;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Fills a model from a .puz file, out of what the parser scripts print about it.</summary>
public static class PuzParser
{
    private static readonly LaunchLocal<string> m_CurrentFilePath = new(() => "");

    public static string FILE_PATH_TO_USE => AppContext.BaseDirectory;
    public static string PYTHON_PARSE_LETTERS_ON_CROSSWORD => Script("outputLettersOnCrossword.py");
    public static string PYTHON_OUTPUT_HINTS_AND_ANSWERS => Script("outputHintsAndAnswers.py");
    public static string PYTHON_PARSE_CLUES => Script("outputCluesOnly.py");
    public static string PYTHON_PARSE_WORD_IDS => Script("outputWordIdOnly.py");
    public static string PYTHON_PARSE_ANSWERS => Script("outputAnswerOnly.py");
    public static string PYTHON_PARSE_CELL_INDEX => Script("outputWordIndex.py");
    public static string PYTHON_PARSE_TITLE => Script("titleparser.py");

    public static void ParsePuzFile(string filePath, CrosswordModel model)
    {
        m_CurrentFilePath.Value = filePath;
        ParsePuzToCm(model, ReadSize(ParseFileForLetters()));
    }

    public static void ParsePuzToCm(CrosswordModel model, int size) =>
        ParsePuzFile(ParseFileForTitle(), ParseFileForHints(), ParseFileForWordIds(), ParseFileForWords(), ParseFileForCellIndex(),
            ParseCorrectLetters(ParseFileForLetters(), out _), size, model);

    /// <summary>A model has no place for the title.</summary>
    public static void ParsePuzFile(
        string title, string[] hints, string[] clueNumbers, string[] answers, string[] startIndexes, char[,] letters, int size, CrosswordModel model)
    {
        model.CrossWordXDimension = model.CrossWordYDimension = size;
        model.CellAnswers = letters;
        model.WordsInCrossword = GetWordInfos(hints, clueNumbers, answers, startIndexes, size);
    }

    /// <summary>The across words come first; the down words begin where the start cells first fall back.</summary>
    public static WordInfo[] GetWordInfos(string[] hints, string[] clueNumbers, string[] answers, string[] startIndexes, int size)
    {
        var words = new WordInfo[hints.Length];
        var (isAcross, previous) = (true, 0);
        for (var i = 0; i < words.Length; i++)
        {
            var start = int.Parse(startIndexes[i], CultureInfo.InvariantCulture);
            (isAcross, previous) = (isAcross && start >= previous, start);
            words[i] = new WordInfo
            {
                WordID = i,
                IsHorizontal = isAcross,
                InitialLetterPosition = new LetterPosition(start % size, start / size),
                WordClueNumber = int.Parse(clueNumbers[i], CultureInfo.InvariantCulture),
                WordHint = hints[i],
                Word = answers[i],
            };
        }

        return words;
    }

    public static int ReadSize(string letters) =>
        new StringReader(letters.Replace(" ", "")).ReadLine()?.Length ?? throw new InvalidDataException("Reading null line error");

    public static char[,] ParseCorrectLetters(string letters, out int size)
    {
        size = ReadSize(letters);
        var grid = new char[size, size];
        foreach (var (row, line) in letters.Replace(" ", "").Split('\n').TakeWhile(line => line != "").Index())
            ParsePuzOutputLine(line, row, grid);
        return grid;
    }

    public static void ParsePuzOutputLine(string line, int row, char[,] grid)
    {
        foreach (var (column, letter) in line.Index())
            grid[column, row] = letter;
    }

    public static string ParseFileForLetters() => Run(PYTHON_PARSE_LETTERS_ON_CROSSWORD);

    public static string ParseFileForTitle() => Run(PYTHON_PARSE_TITLE);

    public static string[] ParseFileForHints() => RunForLines(PYTHON_PARSE_CLUES);

    public static string[] ParseFileForWordIds() => RunForLines(PYTHON_PARSE_WORD_IDS);

    public static string[] ParseFileForWords() => RunForLines(PYTHON_PARSE_ANSWERS);

    public static string[] ParseFileForCellIndex() => RunForLines(PYTHON_PARSE_CELL_INDEX);

    public static string ParseFileForOutputSample() =>
        Run(PYTHON_OUTPUT_HINTS_AND_ANSWERS, (output, errors) =>
        {
            if (output == "")
                Log.Error(errors);
        });

    /// <summary>Runs two scripts only for the errors that they log.</summary>
    public static void ParseFileForNamesAndHints()
    {
        ParseFileForOutputSample();
        ParseFileForLetters();
    }

    private static string Script(string name) => Path.Combine(FILE_PATH_TO_USE, "Libraries/puzzle-scripts", name);

    private static string[] RunForLines(string script) => Run(script).Split('\n')[..^1];

    private static string Run(string script) => Run(script, (_, errors) => Log.Info(errors));

    private static string Run(string script, Action<string, string> report)
    {
        using var process = PythonScript.Launch(script, m_CurrentFilePath.Value, out var output, out var errors);
        if (errors != "")
            report(output, errors);
        process.WaitForExit();
        return output;
    }
}
