namespace Norrix.Framework.Core.Texts;

/// <summary>Writes and reads hexadecimal and binary digits, and does a little arithmetic.</summary>
public static class MathHelper
{
    private const string HexDigits = "0123456789ABCDEF";

    /// <summary>What is no digit counts as F.</summary>
    public static int HexToDecimal(char digit) => char.IsAsciiHexDigit(digit) ? HexDigits.IndexOf(char.ToUpperInvariant(digit)) : 15;

    public static char DecimalToHexChar(int number) => HexDigits[Math.Min(number, 15)];
    public static string DecimalToHex8(int number) => $"{number & 0xFF:X2}";
    public static string DecimalToHex24(int number) => $"{number & 0xFFFFFF:X6}";
    public static string DecimalToHex32(int number) => $"{number:X8}";

    /// <summary>The lowest bits, with a blank before each whole group of eight.</summary>
    public static string IntToBinary(int value, int digits) =>
        string.Concat(Enumerable.Range(1, digits).Reverse().Select(i => (i is 8 or 16 or 24 ? " " : "") + ((value >> (i - 1)) & 1)));

    public static long BytesToMBytes(long bytes) => bytes / (1024 * 1024);

    /// <summary>The next value, starting again at 0 when it reaches the limit.</summary>
    public static int Repeat(int value, int max) => value + 1 >= max ? 0 : value + 1;
}
