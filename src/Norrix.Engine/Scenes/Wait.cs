namespace Norrix.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on. Derive from it for a waitable of your own.</summary>
public abstract class Wait
{
    public static Wait Frame { get; } = new Marker();

    /// <summary>Until everything else has run in this frame.</summary>
    public static Wait EndOfFrame { get; } = new Marker();

    /// <summary>On the stage's clock, which stops while the stage is paused and follows its time scale.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, static time => time.Elapsed);

    public static Wait RealSeconds(float seconds) => new Timed(seconds, static time => time.RealElapsed);

    /// <summary>Tests once a frame. If the condition holds already, the routine goes straight on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Runs other steps to their end, as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new Nested(steps);

    /// <summary>Called when the wait is yielded. Returns whether there is anything to wait for.</summary>
    protected internal virtual bool Begin(StageTime time) => !IsOver(time);

    protected internal abstract bool IsOver(StageTime time);

    /// <summary>What one routine waits on, so that a wait which is kept in a field can serve several at once.</summary>
    internal virtual Wait ForOneRoutine() => this;

    internal sealed class Nested(IEnumerable<Wait> steps) : Wait
    {
        public IEnumerable<Wait> Steps => steps;

        protected internal override bool IsOver(StageTime time) => true;
    }

    private sealed class Marker : Wait
    {
        protected internal override bool Begin(StageTime time) => true;

        protected internal override bool IsOver(StageTime time) => true;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        protected internal override bool IsOver(StageTime time) => condition();
    }

    private sealed class Timed(float seconds, Func<StageTime, double> read) : Wait
    {
        private double m_End;

        protected internal override bool Begin(StageTime time)
        {
            m_End = read(time) + seconds;
            return true;
        }

        protected internal override bool IsOver(StageTime time) => read(time) >= m_End;

        internal override Wait ForOneRoutine() => new Timed(seconds, read);
    }
}
