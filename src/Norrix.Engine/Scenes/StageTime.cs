namespace Norrix.Engine.Scenes;

/// <summary>A stage's own clock, in seconds. It moves only when the stage is stepped.</summary>
public sealed class StageTime
{
    /// <summary>A stall longer than this counts as this long, so that animations do not jump to their end.</summary>
    private const float LongestFrame = 1f / 3;

    public long Frame { get; private set; }

    /// <summary>How fast game time runs against real time.</summary>
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        Elapsed += Delta;
        RealElapsed += seconds;
    }
}
