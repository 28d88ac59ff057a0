namespace Gridlore.Game.Meta.Journey.Map;

/// <summary>A quadratic curve from its first point to its third, pulled towards the second.</summary>
public readonly record struct BezierCurveUI(Vector2 Point1, Vector2 Point2, Vector2 Point3)
{
    public Vector2 CalculateQuadraticBezierPoint(float t) => (1 - t) * (1 - t) * Point1 + 2 * t * (1 - t) * Point2 + t * t * Point3;
}
