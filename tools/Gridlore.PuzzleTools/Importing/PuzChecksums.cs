using System.Buffers.Binary;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Compares the checksums that a .puz file carries with those of its content.</summary>
public static class PuzChecksums
{
    public const string Global = "global checksum";
    public const string Cib = "CIB checksum";
    public const string Masked = "masked ICHEATED checksum";

    private const int GlobalOffset = 0x00;
    private const int CibOffset = 0x0E;
    private const int MaskedLowOffset = 0x10;
    private const int MaskedHighOffset = 0x14;
    private const int CibStart = 0x2C;
    private const int CibLength = 8;
    private const int NotesFromVersion = 13;

    private static readonly byte[] Mask = "ICHEATED"u8.ToArray();

    /// <summary>The names of the checksums that do not match, in the order in which the file holds them.</summary>
    public static List<string> Mismatches(PuzFile file)
    {
        var header = file.Header.Span;
        var cib = Of(header.Slice(CibStart, CibLength));
        var (solution, fill, texts) = (Of(file.Solution.Span), Of(file.Fill.Span), TextsChecksum(file, 0));
        var global = TextsChecksum(file, Of(file.Fill.Span, Of(file.Solution.Span, cib)));

        List<string> mismatches = [];
        if (BinaryPrimitives.ReadUInt16LittleEndian(header[GlobalOffset..]) != global)
            mismatches.Add(Global);
        if (BinaryPrimitives.ReadUInt16LittleEndian(header[CibOffset..]) != cib)
            mismatches.Add(Cib);
        if (!Masks(header, [cib, solution, fill, texts]))
            mismatches.Add(Masked);
        mismatches.AddRange(file.Sections.Where(section => Of(section.Data.Span) != section.Checksum).Select(section => $"{section.Title} checksum"));
        return mismatches;
    }

    /// <summary>Each byte is added after the sum so far is rotated right by one bit.</summary>
    public static ushort Of(ReadOnlySpan<byte> bytes, ushort sum = 0)
    {
        foreach (var value in bytes)
            sum = (ushort)(((sum >> 1) | ((sum & 1) << 15)) + value);
        return sum;
    }

    /// <summary>The title, author, copyright and notes count with their zero byte and only when they are not empty; the clues without.</summary>
    private static ushort TextsChecksum(PuzFile file, ushort sum)
    {
        var texts = file.Texts;
        for (var i = 0; i < PuzFile.TextsBeforeClues; i++)
            sum = WithZero(texts[i].Span, sum);
        foreach (var clue in texts.Skip(PuzFile.TextsBeforeClues).Take(file.ClueCount))
            sum = Of(clue.Span, sum);
        return file.VersionNumber >= NotesFromVersion ? WithZero(texts[^1].Span, sum) : sum;
    }

    private static ushort WithZero(ReadOnlySpan<byte> text, ushort sum) => text.IsEmpty ? sum : Of([0], Of(text, sum));

    /// <summary>The low bytes of the four sums, then their high bytes, each masked by a letter of the word.</summary>
    private static bool Masks(ReadOnlySpan<byte> header, ushort[] sums)
    {
        for (var i = 0; i < sums.Length; i++)
        {
            if (header[MaskedLowOffset + i] != (byte)(Mask[i] ^ (sums[i] & 0xFF))
                || header[MaskedHighOffset + i] != (byte)(Mask[sums.Length + i] ^ (sums[i] >> 8)))
                return false;
        }

        return true;
    }
}
