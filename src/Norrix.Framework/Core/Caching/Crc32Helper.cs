/*
 * Hashes the UTF-8 bytes of a text bit by bit, without a lookup table, and converts hashes to and
 * from hexadecimal text.
 */
using System.Globalization;
using System.Text;

namespace Norrix.Framework.Core.Caching;

/// <summary>The standard CRC-32 of a text.</summary>
public static class Crc32Helper
{
    private const uint ReflectedPolynomial = 0xEDB88320;

    public static uint ComputeHash(string text)
    {
        var crc = uint.MaxValue;
        foreach (var value in Encoding.UTF8.GetBytes(text))
        {
            crc ^= value;
            // The product is the polynomial when the bit shifted out is 1, and 0 otherwise, so no
            // branch is needed.
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ ((crc & 1) * ReflectedPolynomial);
        }

        return ~crc;
    }

    public static string ComputeHexHash(string text) => $"{ComputeHash(text):x}";

    public static uint ParseUint(string hex) => uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
