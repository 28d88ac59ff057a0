using System.Xml;
using Gridlore.Game.Puzzles;
using Norrix.Engine.Hosting;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Picks the parser for a file, and turns whatever goes wrong with it into one clear line.</summary>
public static class Importer
{
    public static string ToWebsiteJson(string file)
    {
        // The parsers report to the engine's log, which lives in a launch.
        using var host = new HeadlessHost();
        try
        {
            return CrosswordModelToJsonParserForWebsite.ParseCrosswordModelToWebsiteRepresentation(Read(Path.GetFullPath(file)));
        }
        catch (Exception exception) when (exception is InvalidDataException or XmlException or FormatException or OverflowException
                                              or IndexOutOfRangeException or ArgumentException)
        {
            var reason = host.Logged(LogKind.Log).LastOrDefault()?.TrimEnd().Split('\n')[^1]
                ?? (exception is IndexOutOfRangeException ? "its cells and words do not fit its grid" : exception.Message);
            throw new InvalidDataException($"Cannot import {file}: {reason.ReplaceLineEndings(" ")}", exception);
        }
    }

    private static CrosswordModel Read(string path)
    {
        var model = new CrosswordModel();
        if (Path.GetExtension(path).Equals(".xml", StringComparison.OrdinalIgnoreCase))
            XmlParser.ParseXML(path, model);
        else
            PuzParser.ParsePuzFile(path, model);

        if (model.WordsInCrossword.Length == 0)
            throw new InvalidDataException("it holds no crossword");
        if (model.CrossWordXDimension != model.CrossWordYDimension)
            throw new InvalidDataException("its grid is not square");
        return model;
    }
}
