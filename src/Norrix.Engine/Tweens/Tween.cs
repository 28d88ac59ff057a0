using System.Diagnostics.CodeAnalysis;

namespace Norrix.Engine.Tweens;

/// <summary>A change over time. It plays by itself from its stage's next frame, and ends quietly when its owner is destroyed.</summary>
public abstract class Tween
{
    /// <summary>A number of loops.</summary>
    public const int Forever = -1;

    private Stage m_Stage;
    private double m_Elapsed;
    private long m_Loop;
    private bool m_HasEnded;

    private protected Tween(INode? owner, float seconds, Ease ease)
    {
        (Owner, Seconds, Ease) = (owner, Math.Max(0, seconds), ease);
        PlayOn(owner?.SceneObject.Stage ?? Launch.Current.Game);
    }

    /// <summary>From its making, delay included, until it completes or is killed.</summary>
    public bool IsPlaying => !m_HasEnded && Owner is not (Component { IsDestroyed: true } or { SceneObject.IsDestroyed: true });

    /// <summary>In seconds, with the delay and all loops. Of a sequence that is being built: its length so far.</summary>
    public float Length => Loops == Forever ? float.PositiveInfinity : Delay + Seconds * Loops;

    internal INode? Owner { get; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Whether a sequence moves this tween, rather than a runner.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The runner that lists this tween.</summary>
    internal TweenRunner? Runner { get; set; }

    /// <summary>The length of one loop.</summary>
    private protected float Seconds { get; set; }

    /// <summary>Lets a step notice that one of its callbacks started the tween anew.</summary>
    private protected int Restarts { get; private set; }

    /// <summary>Hands a setter the numbers from one value to another.</summary>
    public static Tween Value(INode? owner, float from, float to, float seconds, Action<float> setter) =>
        new ValueTween<float>(owner, () => from, setter, to, seconds, float.Lerp);

    public static Sequence Sequence(INode? owner = null) => new(owner);

    /// <summary>Does something later. Unlike a routine, it goes on while its owner is inactive.</summary>
    public static Tween After(float seconds, Action action, INode? owner = null) => Sequence(owner).Pause(seconds).Then(action);

    /// <param name="complete">Whether to jump to the end first and run the callbacks still due. An endless loop has no end to jump to.</param>
    public void Kill(bool complete = false)
    {
        if (complete && float.IsFinite(Length)) Seek(double.PositiveInfinity);
        else m_HasEnded = true;
    }

    /// <summary>Puts the first start values back and plays again, also after the end.</summary>
    public void Restart()
    {
        Restarts++;
        Rewind();
        if (!IsNested) PlayOn(Owner?.SceneObject.Stage ?? m_Stage);
    }

    internal void Advance(StageTime time)
    {
        // An object that was still being built when the tween was made may have come onto another stage.
        if (Owner?.SceneObject.Stage is { } stage && stage != m_Stage) PlayOn(stage);
        else Seek(m_Elapsed += IsUnscaled ? time.RealDelta : time.Delta);
    }

    /// <summary>Moves forward to a time since the start, running the callbacks on the way.</summary>
    internal void Seek(double time)
    {
        if (!IsPlaying || time < Delay) return;

        var (restarts, (loop, at)) = (Restarts, Locate(time));
        if (loop > m_Loop)
        {
            ShowLoop(m_Loop, Seconds);
            if (!IsPlaying || restarts != Restarts) return;
            m_Loop = loop;
            if (!IsBackward(loop)) RewindContent();
        }

        ShowLoop(loop, at);
        if (!IsPlaying || restarts != Restarts || time < Length) return;

        m_HasEnded = true;
        Log.Guard(Completed);
    }

    /// <summary>Shows the state at a time without any callback, as a sequence needs on its way back.</summary>
    internal void Pose(double time)
    {
        if (Owner is { SceneObject.IsDestroyed: true }) return;

        var (loop, at) = Locate(Math.Max(time, Delay));
        Show(IsBackward(loop) ? Seconds - at : at, isSilent: true);
    }

    internal void Rewind()
    {
        (m_Elapsed, m_Loop, m_HasEnded) = (0, 0, false);
        if (IsPlaying) RewindContent();
    }

    [MemberNotNull(nameof(m_Stage))]
    private protected void PlayOn(Stage stage) => (m_Stage = stage).Tweens.Add(this);

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(float time, bool isSilent);

    private protected abstract void RewindContent();

    private bool IsBackward(long loop) => IsYoyo && loop % 2 == 1;

    private void ShowLoop(long loop, float at) => Show(IsBackward(loop) ? Seconds - at : at, isSilent: IsBackward(loop));

    private (long Loop, float At) Locate(double time)
    {
        if (time >= Length || Seconds == 0) return (Math.Max(0, Loops - 1), Seconds);

        var loop = (long)((time - Delay) / Seconds);
        return Loops != Forever && loop >= Loops ? (Loops - 1, Seconds) : (loop, (float)((time - Delay) % Seconds));
    }
}
