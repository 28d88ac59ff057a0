/*
 * Draws a subscription plan as a tile with a frame, a tick and a label, and recolours them in
 * ShowValue whenever the toggle's value or control state changes. It doesn't keep one plan chosen
 * among several; that is left to its owner.
 */
namespace Gridlore.Game.Meta.Offers;

/// <summary>A tile that stands for one subscription plan, lit while it is the chosen one.</summary>
public sealed class PlanToggle : Toggle
{
    private const float Height = 190;
    private const float FrameWidth = 6;

    private readonly Image m_Ground = Ui.Box(Palette.Paper, Shape.CardRadius);
    private readonly Image m_Frame = Ui.Box(Palette.Violet, Shape.CardRadius).Also(it => it.Outline = FrameWidth);
    private readonly Image m_Tick = Ui.Glyph(Icon.CheckCircle, 52, Palette.Violet).At(Spot.TopLeft, Space.S, -Space.S);
    private readonly Label m_Label = Ui.Label(TextStyle.Heading).Centered();

    public string Text { get => m_Label.Text; set => m_Label.Text = value; }

    protected override SceneObject Build()
    {
        // Hovering changes the ground's colour without changing IsOn, so control states must
        // trigger a redraw too.
        StateChanged += _ => ShowValue();
        ShowValue();
        return m_Ground.Holding(m_Frame, m_Tick, m_Label).Tall(Height);
    }

    protected override void ShowValue()
    {
        m_Ground.Color = IsOn || State == ControlState.Hovered ? Palette.Wash(Palette.Violet) : Palette.Paper;
        m_Label.Color = IsOn ? Palette.Violet : Palette.Muted;
        m_Frame.Enabled = m_Tick.Enabled = IsOn;
    }
}
