using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A sprite from a recorded picture, such as a drawing that the build has made ready.</summary>
internal sealed class PictureSprite(string name, Func<SKPicture> picture) : Sprite
{
    /// <summary>What a ready drawing's file ends in, after its name.</summary>
    public const string Extension = ".skp";

    private readonly Lazy<SKPicture> m_Picture = new(picture);

    public override string Name => name;
    public override Vector2 Size => new(m_Picture.Value.CullRect.Width, m_Picture.Value.CullRect.Height);

    /// <exception cref="FileNotFoundException">No such drawing ships.</exception>
    /// <exception cref="InvalidDataException">The file holds no picture.</exception>
    public static SKPicture Read(string name)
    {
        var file = Resources.PathOf(name + Extension);
        using var data = SKData.Create(file) ?? throw new FileNotFoundException($"No drawing {name} ships.", file);
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException($"{file} holds no picture.");
    }

    private protected override void Render(SKCanvas canvas) => canvas.DrawPicture(m_Picture.Value);
}
