namespace Norrix.Engine.Layout;

/// <summary>Makes its object cover the screen, in units that look alike on every screen.</summary>
public sealed class CanvasScaler : Component
{
    public static Vector2 Reference => new(1080, 1920);

    private SceneObject? m_Target;

    /// <summary>How far the scale follows the screen's height (1) rather than its width (0).</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Screen pixels to one unit.</summary>
    public float Factor => MathF.Pow(Screen.Width / Reference.X, 1 - Match) * MathF.Pow(Screen.Height / Reference.Y, Match);

    private protected override void OnAttached()
    {
        m_Target = SceneObject;
        Apply();
    }

    private void Apply()
    {
        if (m_Target is null) return;

        m_Target.AnchorMin = m_Target.AnchorMax = Spot.Center;
        m_Target.SizeAdjustment = Screen.Size / Factor;
        m_Target.Scale = new Vector2(Factor);
    }
}
