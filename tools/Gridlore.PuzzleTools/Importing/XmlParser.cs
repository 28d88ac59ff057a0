/*
 * Fills the model in steps that lean on one another: the dimensions size the letter array, the
 * array supplies the letters of each word, and the words then take their clues and final numbers.
 * ParseXML runs these steps in order on one document. In between, WordClueNumber holds the word's
 * id, which the clues refer to, so ParseHints has to run before FixWordClueNumbers overwrites it.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Gridlore.Game.Puzzles;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Fills a model from an XML crossword, whose columns and rows count from 1.</summary>
public static class XmlParser
{
    /// <summary>The files come from outside, so they may neither define entities nor pull in other files.</summary>
    private static readonly XmlReaderSettings Guarded = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <param name="path">Below the program's own folder, unless it is a full path.</param>
    public static void ParseXML(string path, CrosswordModel model)
    {
        using var file = File.OpenRead(Path.Combine(PuzParser.FILE_PATH_TO_USE, path));
        using var reader = XmlReader.Create(file, Guarded);
        var doc = XDocument.Load(reader);
        ParseDimensions(doc, model);
        ParseCellData(doc, model);
        var words = ParseWordData(doc, model);
        ParseHints(doc, words);
        FixWordClueNumbers(doc, words);
        model.WordsInCrossword = [.. words];
    }

    /// <summary>
    /// A document without a grid leaves the dimensions as they were; with several grids the last
    /// one counts.
    /// </summary>
    public static void ParseDimensions(XDocument doc, CrosswordModel model)
    {
        foreach (var grid in Named(doc, "grid"))
            (model.CrossWordXDimension, model.CrossWordYDimension) = (Number(grid, "width"), Number(grid, "height"));
    }

    public static void ParseCellData(XDocument doc, CrosswordModel model)
    {
        model.CellAnswers = new char[model.CrossWordXDimension, model.CrossWordYDimension];
        // A cell without a solution gets Character.Empty. char.Parse throws a FormatException
        // unless the value is exactly one character.
        foreach (var cell in Named(doc, "cell"))
            model.CellAnswers.SetAtLetterPosition(PositionOf(cell),
                cell.Attribute("solution") is { } letter ? char.Parse(letter.Value) : Character.Empty);
    }

    /// <summary>Until the numbers are fixed, a word's clue number is the id by which its clue refers to it.</summary>
    public static List<WordInfo> ParseWordData(XDocument doc, CrosswordModel model) =>
        [.. Named(doc, "word").Select((word, index) =>
        {
            // The axis that gives two numbers is the word's direction. With x="3-7" and y="2" the
            // word runs across, starts at column 2 and row 1 counted from 0, and has 7 - 3 + 1 = 5
            // letters.
            var (columns, rows) = (Range(word, "x"), Range(word, "y"));
            var isAcross = columns.Length > 1;
            var span = isAcross ? columns : rows;
            var first = new LetterPosition(columns[0] - 1, rows[0] - 1);
            var letters = Enumerable.Range(0, span[1] - span[0] + 1)
                .Select(step => model.CellAnswers.GetAtLetterPosition(first.Step(isAcross, step)));
            return new WordInfo
            {
                WordID = index,
                IsHorizontal = isAcross,
                InitialLetterPosition = first,
                WordClueNumber = Number(word, "id"),
                Word = string.Concat(letters),
            };
        })];

    public static void ParseHints(XDocument doc, List<WordInfo> words)
    {
        foreach (var clue in Named(doc, "clue"))
        {
            foreach (var word in words.Where(word => word.WordClueNumber == Number(clue, "word")))
                word.WordHint = clue.Value;
        }
    }

    public static void FixWordClueNumbers(XDocument doc, List<WordInfo> words)
    {
        foreach (var cell in Named(doc, "cell"))
        {
            // An across and a down word that start in the same cell both take its number. The
            // attribute is read only where a word starts, so other cells may lack it.
            foreach (var word in words.Where(word => word.InitialLetterPosition == PositionOf(cell)))
                word.WordClueNumber = Number(cell, "number");
        }
    }

    /// <summary>
    /// Comparing local names finds the elements whatever XML namespace the document declares.
    /// </summary>
    private static IEnumerable<XElement> Named(XDocument doc, string name) => doc.Descendants().Where(element => element.Name.LocalName == name);

    private static LetterPosition PositionOf(XElement cell) => new(Number(cell, "x") - 1, Number(cell, "y") - 1);

    private static int Number(XElement element, string attribute) => Parse(Text(element, attribute));

    private static int[] Range(XElement element, string attribute) => [.. Text(element, attribute).Split('-').Select(Parse)];

    private static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);

    private static string Text(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw new InvalidDataException($"a <{element.Name.LocalName}> lacks its \"{attribute}\"");
}
