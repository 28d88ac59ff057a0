namespace Norrix.Engine.Drawing;

/// <summary>A graphic together with all that its ancestors add to it.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Rect Box, DrawState State, int Sequence);

/// <summary>What an object passes on to its children for drawing and hit testing.</summary>
/// <param name="RestScale">The scale of the canvas alone, without what animations add.</param>
internal record struct DrawState(Matrix3x2 ToWorld, float RestScale, float Alpha, int Order, bool BlocksInput, Rect Clip, Rect RoundClip, float ClipRadius);
