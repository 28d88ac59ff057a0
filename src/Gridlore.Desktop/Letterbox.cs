namespace Gridlore.Desktop;

/// <summary>Where the virtual screen lies in a window of so many pixels: as large as fits, and centred.</summary>
internal readonly record struct Letterbox(Vector2 Screen, Vector2 Pixels)
{
    public float Scale => Math.Min(Pixels.X / Screen.X, Pixels.Y / Screen.Y);

    /// <summary>The picture's top left corner, on a whole pixel so that it stays sharp.</summary>
    public Vector2 Corner => Vector2.Round((Pixels - Screen * Scale) / 2);

    public Vector2 ToScreen(Vector2 pixel)
    {
        var point = (pixel - Corner) / Scale;
        return point with { Y = Screen.Y - point.Y };
    }
}
