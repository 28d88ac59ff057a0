using System.Buffers;
using System.Globalization;
using System.Text;

namespace Gridlore.Game.Puzzles;

/// <summary>Reads a file with a puzzle on each line. Start-up meets thousands, so only the head of a line is read until it is played.</summary>
internal static class PuzzleLines
{
    public static CrosswordModel[] Index(string path)
    {
        using var file = File.OpenHandle(path);
        using var buffer = MemoryPool<byte>.Shared.Rent((int)RandomAccess.GetLength(file));
        var text = buffer.Memory.Span[..RandomAccess.Read(file, buffer.Memory.Span, 0)];
        List<CrosswordModel> puzzles = [];
        foreach (var range in text.Split((byte)'\n'))
        {
            var (start, length) = range.GetOffsetAndLength(text.Length);
            if (text[range].StartsWith("{"u8)) puzzles.Add(ReadHead(text[range], () => ReadContent(path, start, length)));
        }

        return [.. puzzles];
    }

    /// <summary>Reads YYYY-MM-DD.</summary>
    public static CrosswordDate ParseDate(ReadOnlySpan<char> text) => new(Number(text[..4]), Number(text[5..7]), Number(text[8..]));

    // The puzzle tools write compact JSON, in which the id, the date and the first row of the grid need no unescaping.
    private static CrosswordModel ReadHead(ReadOnlySpan<byte> line, Func<PuzzleContent> readContent)
    {
        var id = TextAfter(line, "\"id\":\""u8);
        var date = TextAfter(line, "\"date\":\""u8);
        var size = TextAfter(line, "\"grid\":[\""u8).Length;
        return new CrosswordModel(id, date.Length == 0 ? default : ParseDate(date), size, readContent);
    }

    private static string TextAfter(ReadOnlySpan<byte> line, ReadOnlySpan<byte> opening)
    {
        var start = line.IndexOf(opening);
        if (start < 0) return "";

        var rest = line[(start + opening.Length)..];
        return Encoding.UTF8.GetString(rest[..rest.IndexOf((byte)'"')]);
    }

    private static int Number(ReadOnlySpan<char> digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    private static PuzzleContent ReadContent(string path, int start, int length)
    {
        using var file = File.OpenHandle(path);
        var line = new byte[length];
        RandomAccess.Read(file, line, start);
        var (grid, across, down) = Json.Read<Body>(Encoding.UTF8.GetString(line))!;
        return PuzzleContent.FromRows(grid, across, down);
    }

    private sealed record Body(string[] Grid, string[] Across, string[] Down);
}
