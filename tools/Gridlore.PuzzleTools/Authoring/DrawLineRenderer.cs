using System.Numerics;
using Norrix.Engine.Hosting;
using Norrix.Engine.Scenes;
using Norrix.Engine.Ui;

namespace Gridlore.PuzzleTools.Authoring;

/// <summary>Keeps a line laid along curves while their points are moved about. The stage is flat, and its world is the screen.</summary>
public sealed class DrawLineRenderer : Component
{
    private Vector2[] positions = [];

    public required Polyline linerenderer { get; init; }
    public required Image SomeImage { get; init; }
    public required SceneObject GameObj { get; init; }
    public required SceneObject TargetTransform { get; init; }
    public int vertexCount { get; set; } = 50;
    public BezierCurve[]? BezierCurves { get; set; }

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>Moves the object to the target.</summary>
    public void To()
    {
        Log.Info(TargetTransform.WorldPosition.ToString());
        GameObj.WorldPosition = TargetTransform.WorldPosition;
    }

    /// <summary>Moves the image to the end of the first curve.</summary>
    public void T() => SomeImage.SceneObject.WorldPosition = BezierCurves![0].Point3.WorldPosition;

    protected override void OnFrame()
    {
        if (BezierCurves == null)
            return;

        Array.Resize(ref positions, vertexCount * BezierCurves.Length);
        foreach (var (number, curve) in BezierCurves.Index())
            DrawQuadraticCurve(curve, number);
        linerenderer.Points = [.. positions.Select(linerenderer.SceneObject.PointFromWorld)];
    }

    private void DrawQuadraticCurve(BezierCurve curve, int number)
    {
        for (var i = 1; i <= vertexCount; i++)
        {
            positions[number * vertexCount + i - 1] = CalculateQuadraticBezierPoint(
                (float)i / vertexCount, curve.Point1.WorldPosition, curve.Point2.WorldPosition, curve.Point3.WorldPosition);
        }
    }
}
