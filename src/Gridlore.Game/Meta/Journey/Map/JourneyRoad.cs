namespace Gridlore.Game.Meta.Journey.Map;

/// <summary>The shape of the road: it climbs in U-turns, each of two curves, with a stop at the end of every curve.</summary>
/// <remarks>Places are from the middle of the map's lower edge.</remarks>
public static class JourneyRoad
{
    private const int VertexCount = 14;
    private const float Swing = 310;
    private const float Rise = 180;
    private const float FirstStopHeight = 370;
    private const float LeadIn = 800;

    /// <summary>At the left bend, in the middle, at the right bend, in the middle, and so on.</summary>
    public static Vector2 PlaceOf(int stop) => new((stop % 4) switch { 0 => -Swing, 2 => Swing, _ => 0 }, FirstStopHeight + stop * Rise);

    public static bool IsOnBend(int stop) => stop % 2 == 0;

    /// <summary>Leaves out the curve's start, which is the end of the one before.</summary>
    public static IEnumerable<Vector2> DrawQuadraticCurve(BezierCurveUI curve) =>
        Enumerable.Range(1, VertexCount).Select(i => curve.CalculateQuadraticBezierPoint((float)i / VertexCount));

    /// <summary>From below the screen to the last stop.</summary>
    public static IEnumerable<BezierCurveUI> GenerateBezierCurves(int numberOfStops)
    {
        var (gate, middle) = (new Vector2(Swing, FirstStopHeight - 2 * Rise), new Vector2(0, FirstStopHeight - Rise));
        yield return new(gate with { Y = -LeadIn }, gate with { Y = -LeadIn / 2 }, gate);
        yield return new(gate, new(gate.X, middle.Y), middle);

        var from = middle;
        for (var stop = 0; stop < numberOfStops; stop++)
        {
            var to = PlaceOf(stop);
            yield return new(from, IsOnBend(stop) ? new(to.X, from.Y) : new(from.X, to.Y), to);
            from = to;
        }
    }
}
