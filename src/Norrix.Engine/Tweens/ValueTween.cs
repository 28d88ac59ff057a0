namespace Norrix.Engine.Tweens;

/// <summary>Takes one value from what it is when the tween first moves to a goal.</summary>
internal sealed class ValueTween<T>(INode? owner, Func<T> read, Action<T> write, T goal, float seconds, Func<T, T, float, T> blend)
    : Tween(owner, seconds, Ease.OutQuad) where T : struct
{
    private T? m_Start;

    private protected override void Show(float time, bool isSilent) =>
        write(blend(m_Start ??= read(), goal, Seconds > 0 ? Ease.At(time / Seconds) : 1));

    private protected override void RewindContent()
    {
        if (m_Start is { } start) write(start);
    }
}
