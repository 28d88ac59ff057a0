using System.Text.Json;

namespace Gridlore.Game.Puzzles;

/// <summary>Reads a file with a puzzle on each line. Start-up meets thousands, so only the head of a line is read until it is played.</summary>
internal static class PuzzleLines
{
    public static CrosswordModel[] Index(byte[] file)
    {
        List<CrosswordModel> puzzles = [];
        foreach (var range in file.AsSpan().Split((byte)'\n'))
        {
            if (file.AsSpan(range).StartsWith("{"u8)) puzzles.Add(ReadHead(file.AsMemory(range)));
        }

        return [.. puzzles];
    }

    // The id and the date stand before the grid, whose first row gives the size.
    private static CrosswordModel ReadHead(ReadOnlyMemory<byte> line)
    {
        var reader = new Utf8JsonReader(line.Span);
        var (id, date) = ("", default(CrosswordDate));
        reader.Read();
        while (reader.Read() && !reader.ValueTextEquals("grid"u8))
        {
            var (isId, isDate) = (reader.ValueTextEquals("id"u8), reader.ValueTextEquals("date"u8));
            reader.Skip();
            if (isId) id = reader.GetString()!;
            else if (isDate && reader.TokenType != JsonTokenType.Null) date = new CrosswordDate(reader.GetDateTime());
        }

        reader.Read();
        reader.Read();
        return new CrosswordModel(id, date, reader.ValueSpan.Length, () => ReadContent(line));
    }

    private static PuzzleContent ReadContent(ReadOnlyMemory<byte> line)
    {
        using var puzzle = JsonDocument.Parse(line);
        return PuzzleContent.FromRows(Texts("grid"), Texts("across"), Texts("down"));

        string[] Texts(string name) => [.. puzzle.RootElement.GetProperty(name).EnumerateArray().Select(text => text.GetString()!)];
    }
}
