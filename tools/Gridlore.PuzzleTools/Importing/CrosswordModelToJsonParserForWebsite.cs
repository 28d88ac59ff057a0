/*
 * Flattens a crossword model into the website's record and serialises it, rebuilding each word's
 * answer from the grid's letters.
 */
using Gridlore.Game.Puzzles;
using Norrix.Engine.Storage;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Writes a puzzle as JSON, for publishing it outside the game.</summary>
public static class CrosswordModelToJsonParserForWebsite
{
    public static string ParseCrosswordModelToWebsiteRepresentation(CrosswordModel model)
    {
        var (year, month, day) = model.DateOfCrossword;
        // ChallengeDate takes the day first, and its parts are all ints, so swapped arguments
        // would still compile and publish a wrong date.
        return Json.Write(new CrosswordWebsiteRepresentation(
            new ChallengeDate(day, month, year), Title: null, model.CellsList, model.CrossWordXDimension, model.CrossWordYDimension,
            ParseModelClueAnswers(model)));
    }

    public static CluesAnswers[] ParseModelClueAnswers(CrosswordModel model) =>
        [.. model.WordsInCrossword.Select(word => ParseWordInfoToClueAnswer(word, model))];

    public static CluesAnswers ParseWordInfoToClueAnswer(WordInfo word, CrosswordModel model) =>
        new(word.WordClueNumber, word.IsHorizontal, word.WordHint, GetAnswerOfWordInfo(word, model), word.InitialLetterPosition);

    /// <summary>
    /// Joins the letters at the word's positions, in their order. Importer reports an
    /// IndexOutOfRangeException from here as cells and words that do not fit the grid.
    /// </summary>
    public static string GetAnswerOfWordInfo(WordInfo word, CrosswordModel model) =>
        string.Concat(word.GetLetterPositionsOfWord().Select(model.CellAnswers.GetAtLetterPosition));
}
