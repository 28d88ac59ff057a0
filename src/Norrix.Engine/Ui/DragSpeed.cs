namespace Norrix.Engine.Ui;

/// <summary>Follows how fast a drag goes, smoothed over the last few frames.</summary>
internal sealed class DragSpeed
{
    private const float Responsiveness = 20;
    private const float SlowestFling = 120;

    private float m_Moved;
    private float m_Speed;

    public bool IsDragging { get; private set; }

    public void Start() => (IsDragging, m_Moved, m_Speed) = (true, 0, 0);

    public void Add(float distance) => m_Moved += distance;

    public void Advance(float seconds)
    {
        if (!IsDragging || seconds <= 0) return;

        m_Speed = float.Lerp(m_Moved / seconds, m_Speed, MathF.Exp(-Responsiveness * seconds));
        m_Moved = 0;
    }

    /// <summary>Units a second at the release; 0 if the pointer had all but stopped.</summary>
    public float End()
    {
        IsDragging = false;
        return Math.Abs(m_Speed) < SlowestFling ? 0 : m_Speed;
    }
}
