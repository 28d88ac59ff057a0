namespace Norrix.Engine.Drawing;

/// <summary>A graphic together with all that its ancestors add to it.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Rect Box, DrawState State, int Sequence)
{
    private const float Faint = 0.05f;

    public bool IsVisible =>
        State.Alpha * Graphic.Alpha > Faint && State.ToWorld.GetDeterminant() != 0 && !Box.Transformed(State.ToWorld).Intersect(State.Clip).IsEmpty;
}

/// <summary>What an object passes on to its children for drawing and hit testing.</summary>
/// <param name="RestScale">The scale of the canvas alone, without what animations add.</param>
internal record struct DrawState(Matrix3x2 ToWorld, float RestScale, float Alpha, int Order, bool BlocksInput, Rect Clip, Rect RoundClip, float ClipRadius);
