namespace Norrix.Engine.Storage;

/// <summary>SQLite's variable-length number: seven bits a byte while the top bit is set, and all eight bits of a ninth.</summary>
internal static class SqliteVarint
{
    private const int LongestLength = 9;

    /// <summary>Reads a number at <paramref name="at"/> and moves past it; false where the bytes end before it does.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, ref int at, out long value)
    {
        value = 0;
        for (var i = 0; i < LongestLength && at < bytes.Length; i++)
        {
            var next = bytes[at++];
            if (i == LongestLength - 1)
            {
                value = (value << 8) | next;
                return true;
            }

            value = (value << 7) | (next & 0x7FL);
            if (next < 0x80) return true;
        }

        return false;
    }
}
