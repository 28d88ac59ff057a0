namespace Gridlore.PuzzleTools.Importing;

/// <summary>
/// Reads the one-byte texts of a .puz file. The format says ISO-8859-1, but programs on Windows write Windows-1252, which puts
/// curly quotes, dashes and the ellipsis where ISO-8859-1 has invisible control characters: 0x80 to 0x9F.
/// </summary>
public static class Windows1252
{
    private const int First = 0x80;

    /// <summary>0x80 to 0x9F; the five bytes that Windows-1252 leaves unassigned keep their ISO-8859-1 meaning.</summary>
    private static readonly char[] Controls =
    [
        '€', '\u0081', '‚', 'ƒ', '„', '…', '†', '‡', 'ˆ', '‰', 'Š', '‹', 'Œ', '\u008D', 'Ž', '\u008F',
        '\u0090', '‘', '’', '“', '”', '•', '–', '—', '˜', '™', 'š', '›', 'œ', '\u009D', 'ž', 'Ÿ',
    ];

    public static string GetString(ReadOnlySpan<byte> bytes)
    {
        var text = new char[bytes.Length];
        for (var i = 0; i < bytes.Length; i++)
            text[i] = bytes[i] - First is >= 0 and var control && control < Controls.Length ? Controls[control] : (char)bytes[i];
        return new string(text);
    }
}
