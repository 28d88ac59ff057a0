namespace Norrix.Framework.Core.Texts;

/// <summary>Converts between colours, numbers packed as RRGGBBAA and hexadecimal text.</summary>
public static class ColorHelper
{
    public static int ColorToInt(Color color) => (Scaled(color.R) << 24) | (Scaled(color.G) << 16) | (Scaled(color.B) << 8) | Scaled(color.A);
    public static Color IntToColor(int packed) => HexToColor((uint)packed);
    public static Color HexToColor(uint packed) => Color.Rgb(packed >> 8).WithAlpha((byte)packed / 255f);

    public static string Encode(Color color) => EncodeColor24(color);
    public static string EncodeColor24(Color color) => MathHelper.DecimalToHex24(ColorToInt(color) >> 8);
    public static string Encode32(Color color) => EncodeColor32(color);
    public static string EncodeColor32(Color color) => MathHelper.DecimalToHex32(ColorToInt(color));
    public static string EncodeAlpha(float alpha) => MathHelper.DecimalToHex8(Color.ToByte(alpha));

    public static Color ParseColor(string text, int offset = 0) => ParseColor24(text, offset);
    public static Color ParseColor24(string text, int offset = 0) => new(Channel(text, offset), Channel(text, offset + 2), Channel(text, offset + 4));
    public static Color ParseColor32(string text, int offset = 0) => ParseColor24(text, offset).WithAlpha(Channel(text, offset + 6));

    /// <summary>Reads the two digits after the mark at the index.</summary>
    public static float ParseAlpha(string text, int index) => Channel(text, index + 1);

    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(Math.Clamp(alpha, 0, 1));

    private static int Scaled(float channel) => (int)MathF.Round(channel * 255);

    private static float Channel(string text, int index) =>
        (MathHelper.HexToDecimal(text[index]) * 16 + MathHelper.HexToDecimal(text[index + 1])) / 255f;
}
