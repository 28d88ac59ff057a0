using SkiaSharp;
using Svg.Skia;

namespace Gridlore.ArtTools;

/// <summary>Turns an SVG drawing into a ready Skia picture, so that the game never has to read SVG.</summary>
public static class DrawingBaker
{
    /// <exception cref="InvalidDataException">The file is no SVG drawing.</exception>
    public static void Bake(string svgFile, string pictureFile)
    {
        using var picture = Read(svgFile);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pictureFile))!);
        using var data = picture.Serialize();
        using var file = File.Create(pictureFile);
        data.SaveTo(file);
    }

    /// <summary>The drawing's picture, recorded anew: the one that the SVG document holds is bound to the document.</summary>
    public static SKPicture Read(string svgFile)
    {
        using var drawing = SKSvg.CreateFromSvg(File.ReadAllText(svgFile));
        var picture = drawing.Picture ?? throw new InvalidDataException($"{svgFile} is no SVG drawing.");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }
}
