using Norrix.Engine.Scenes;

namespace Gridlore.PuzzleTools.Authoring;

/// <summary>A quadratic curve, given by the objects that stand at its start, its control point and its end.</summary>
public sealed record BezierCurve(SceneObject Point1, SceneObject Point2, SceneObject Point3);
