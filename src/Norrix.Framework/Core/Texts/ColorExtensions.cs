namespace Norrix.Framework.Core.Texts;

/// <summary>Packs a colour the way that Android takes it.</summary>
public static class ColorExtensions
{
    /// <summary>AARRGGBB.</summary>
    public static uint ToUint(this Color color) => (Cut(color.A) << 24) | (Cut(color.R) << 16) | (Cut(color.G) << 8) | Cut(color.B);

    private static uint Cut(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255);
}
