namespace Norrix.Engine.Drawing;

/// <summary>A graphic together with all that its ancestors add to it.</summary>
/// <param name="Reach">The part of the screen that it may touch.</param>
internal readonly record struct DrawItem(Graphic Graphic, Rect Box, Rect Reach, DrawState State, int Sequence)
{
    private const float Faint = 0.05f;

    private readonly int m_Revision = Graphic.Revision;

    public bool IsVisible =>
        State.Alpha * Graphic.Alpha > Faint && State.ToWorld.GetDeterminant() != 0 && !Box.Transformed(State.ToWorld).Intersect(State.Clip).IsEmpty;

    /// <summary>Whether the same graphic would paint the same pixels as it did in an earlier frame.</summary>
    public bool LooksAsIn(in DrawItem earlier) => m_Revision == earlier.m_Revision && Box == earlier.Box && State == earlier.State;
}

/// <summary>What an object passes on to its children for drawing and hit testing.</summary>
/// <param name="RestScale">The scale of the canvas alone, without what animations add.</param>
internal record struct DrawState(
    Matrix3x2 ToWorld, float RestScale, float Alpha, int Order, bool BlocksInput, Rect Clip, Rect RoundClip, float ClipRadius);
