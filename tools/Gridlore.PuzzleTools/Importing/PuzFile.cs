using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>The parts of a .puz file, read from its bytes, with every length and offset checked against the file.</summary>
/// <remarks>
/// The layout: a header of 52 bytes, the solution and the player's grid (a byte a square, row after row), the title, author,
/// copyright, each clue and the notes (each ending in a zero byte), then extra sections, each a four-letter name, its length,
/// its checksum, its bytes and a zero byte.
/// </remarks>
public sealed class PuzFile
{
    public const char Black = '.';

    /// <summary>The title, author and copyright.</summary>
    public const int TextsBeforeClues = 3;

    private const int SignatureOffset = 2;
    private const int HeaderLength = 0x34;
    private const int VersionOffset = 0x18;
    private const int VersionLength = 4;
    private const int WidthOffset = 0x2C;
    private const int HeightOffset = 0x2D;
    private const int ClueCountOffset = 0x2E;
    private const int ScrambledOffset = 0x32;
    private const int SectionTitleLength = 4;
    private const int SectionHeadLength = 8;
    private const int FirstUnicodeVersion = 20;

    private static readonly byte[] Signature = "ACROSS&DOWN\0"u8.ToArray();

    private PuzFile(byte[] data, int start)
    {
        var header = Slice(data, start, HeaderLength);
        Header = header;
        Version = Encoding.ASCII.GetString(header.Span.Slice(VersionOffset, VersionLength)).TrimEnd('\0');
        Width = header.Span[WidthOffset];
        Height = header.Span[HeightOffset];
        ClueCount = BinaryPrimitives.ReadUInt16LittleEndian(header.Span[ClueCountOffset..]);
        IsScrambled = BinaryPrimitives.ReadUInt16LittleEndian(header.Span[ScrambledOffset..]) != 0;

        var squares = Width * Height;
        var at = start + HeaderLength;
        Solution = Slice(data, at, squares);
        Fill = Slice(data, at + squares, squares);
        at += 2 * squares;

        List<ReadOnlyMemory<byte>> texts = [];
        for (var i = 0; i < TextsBeforeClues + ClueCount; i++)
            texts.Add(Text(data, ref at) ?? throw new InvalidDataException("it is cut short"));

        // Some writers end the file at the last clue, without even an empty note.
        Texts = [.. texts, Text(data, ref at) ?? ReadOnlyMemory<byte>.Empty];
        Sections = ReadSections(data, at);
    }

    public ReadOnlyMemory<byte> Header { get; }
    public string Version { get; }
    public int Width { get; }
    public int Height { get; }
    public int ClueCount { get; }
    public bool IsScrambled { get; }
    public ReadOnlyMemory<byte> Solution { get; }

    /// <summary>The player's grid: what had been written in when the file was saved.</summary>
    public ReadOnlyMemory<byte> Fill { get; }

    /// <summary>The title, author, copyright, the clues and the notes, without their zero bytes.</summary>
    public IReadOnlyList<ReadOnlyMemory<byte>> Texts { get; }

    public IReadOnlyList<PuzSection> Sections { get; }

    /// <summary>"1.3" is 13, and so is "1.3c"; a version that cannot be read counts as the oldest.</summary>
    public int VersionNumber =>
        Version.Split('.') is [var major, var minor, ..] && Number(major) is { } high && Number(minor) is { } low ? high * 10 + low : 0;


    public IEnumerable<string> Clues => Enumerable.Range(TextsBeforeClues, ClueCount).Select(TextAt);

    /// <summary>A square's letter, or <see cref="Black"/>.</summary>
    public string SolutionText => Encoding.Latin1.GetString(Solution.Span);

    public static PuzFile Read(byte[] data)
    {
        var start = data.AsSpan().IndexOf(Signature) - SignatureOffset;
        if (start < 0)
            throw new InvalidDataException("it is not a .puz crossword");
        return new PuzFile(data, start);
    }

    public PuzSection? Section(string title) => Sections.FirstOrDefault(section => section.Title == title);

    /// <summary>The digits that the text starts with.</summary>
    private static int? Number(string text) =>
        int.TryParse(string.Concat(text.TakeWhile(char.IsAsciiDigit)), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>From the version 2.0 on, texts are in UTF-8; before, one byte is one character.</summary>
    private string TextAt(int index) =>
        VersionNumber >= FirstUnicodeVersion ? Encoding.UTF8.GetString(Texts[index].Span) : Windows1252.GetString(Texts[index].Span);

    private static ReadOnlyMemory<byte> Slice(byte[] data, int start, int length) =>
        data.Length - start >= length ? data.AsMemory(start, length) : throw new InvalidDataException("it is cut short");

    /// <summary>The text that starts here, up to its zero byte; null when the file ends first.</summary>
    private static ReadOnlyMemory<byte>? Text(byte[] data, ref int at)
    {
        var end = Array.IndexOf(data, (byte)0, at);
        if (end < 0)
            return null;
        var text = data.AsMemory(at, end - at);
        at = end + 1;
        return text;
    }

    private static List<PuzSection> ReadSections(byte[] data, int at)
    {
        List<PuzSection> sections = [];
        while (data.Length - at >= SectionHeadLength)
        {
            var head = data.AsSpan(at, SectionHeadLength);
            var title = Encoding.Latin1.GetString(head[..SectionTitleLength]);
            if (!title.All(char.IsAsciiLetterOrDigit))
                throw new InvalidDataException("what follows its notes is not a list of sections");
            var length = BinaryPrimitives.ReadUInt16LittleEndian(head[4..]);
            var checksum = BinaryPrimitives.ReadUInt16LittleEndian(head[6..]);
            if (data.Length - at - SectionHeadLength < length)
                throw new InvalidDataException($"its {title} section is cut short");
            sections.Add(new PuzSection(title, data.AsMemory(at + SectionHeadLength, length), checksum));
            at += SectionHeadLength + length + 1;
        }

        return sections;
    }
}
