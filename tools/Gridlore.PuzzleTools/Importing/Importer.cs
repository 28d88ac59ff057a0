using System.Xml;
using Gridlore.Game.Puzzles;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Picks the parser for a file, and turns whatever goes wrong with it into one clear line.</summary>
public static class Importer
{
    /// <param name="warn">Hears, a line each, what is wrong with the file but does not keep it from being imported.</param>
    public static string ToWebsiteJson(string file, Action<string> warn)
    {
        try
        {
            var model = Read(Path.GetFullPath(file), reason => warn($"Warning: {file}: {reason}"));
            return CrosswordModelToJsonParserForWebsite.ParseCrosswordModelToWebsiteRepresentation(model);
        }
        catch (Exception exception) when (exception is InvalidDataException or XmlException or FormatException or OverflowException
                                              or IndexOutOfRangeException or ArgumentException)
        {
            var reason = exception is IndexOutOfRangeException ? "its cells and words do not fit its grid" : exception.Message;
            throw new InvalidDataException($"Cannot import {file}: {reason.ReplaceLineEndings(" ")}", exception);
        }
    }

    private static CrosswordModel Read(string path, Action<string> warn)
    {
        var model = new CrosswordModel();
        if (Path.GetExtension(path).Equals(".xml", StringComparison.OrdinalIgnoreCase))
            XmlParser.ParseXML(path, model);
        else
            PuzParser.ParsePuzFile(path, model, warn);

        if (model.WordsInCrossword.Length == 0)
            throw new InvalidDataException("it holds no crossword");
        if (model.CrossWordXDimension != model.CrossWordYDimension)
            throw new InvalidDataException("its grid is not square");
        return model;
    }
}
