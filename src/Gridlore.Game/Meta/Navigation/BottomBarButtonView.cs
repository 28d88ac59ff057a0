namespace Gridlore.Game.Meta.Navigation;

/// <summary>A tab's button in the bottom bar.</summary>
public sealed partial class BottomBarButtonView(string title) : View
{
    private const float HoverAlpha = 0.55f;

    private bool m_IsHovered;

    public static float Height => LayoutUtils.IsPhone ? 180 : 120;

    public Button Button { get; } = new();

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            m_ButtonText.Weight = value ? FontWeight.Bold : FontWeight.Medium;
            ShowHighlight();
        }
    }

    public void SetButtonImageSprite(Sprite icon, Color color) =>
        (m_ButtonImage.Sprite, m_ButtonImage.Color, m_ButtonText.Color) = (icon, color, color);

    /// <summary>Pins a badge or a mark to the icon's upper right corner, clear of the name.</summary>
    public void Pin(SceneObject badge) =>
        m_ButtonImage.Holding(LayoutUtils.IsPhone ? badge.CenteredAt(Spot.TopRight, 14, -2) : badge.CenteredAt(Spot.TopRight, -2, 6));

    private void ShowHighlight() => m_Highlight.Alpha = IsSelected ? 1 : m_IsHovered ? HoverAlpha : 0;
}
