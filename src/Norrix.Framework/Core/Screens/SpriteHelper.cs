using SkiaSharp;

namespace Norrix.Framework.Core.Screens;

/// <summary>Converts a picture that serves as a sprite.</summary>
public static class SpriteHelper
{
    public static Sprite ChangeTextureFormat(Picture picture, SKColorType format) => picture.ChangeFormat(format);
}
