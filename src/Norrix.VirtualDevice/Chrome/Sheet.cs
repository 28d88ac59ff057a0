namespace Norrix.VirtualDevice.Chrome;

/// <summary>A system page that rises from the bottom of the screen. A long body scrolls.</summary>
public sealed class Sheet(string title, SceneObject body, params DialogButton[] buttons) : Panel(buttons)
{
    private const float SlideSeconds = 0.2f;
    private const float Margin = Space.XL;
    private const float MostOfTheScreenForTheBody = 0.65f;

    private readonly ScrollView m_Viewport = Ui.Scroll(body);
    private readonly SceneObject m_Page = Ui.Column(Space.M);

    protected override SceneObject Build()
    {
        // The page reaches below the screen, so that only its upper corners are round.
        m_Page.On(Palette.Card, Shape.PopupRadius)
            .AlongBottom(y: -Shape.PopupRadius)
            .Holding(Ui.Row(Space.S, Plain(TextStyle.Heading, title).Grow(), Ui.IconButton("Close", Icon.Close).OnClick(Dismiss)),
                m_Viewport, Buttons());
        return Over(Ui.Overlay(0.5f).Named("Outside").With(new Button().OnClick(Dismiss)), m_Page);
    }

    protected override void OnCreate()
    {
        // Its ground reaches under the gesture bar and into the corners, but what it holds keeps clear of them.
        var (insets, scale) = (Screen.Insets, SceneObject.WorldScale);
        m_Page.Padded(new Edges(
            Margin + insets.Left / scale.X, Space.M, Margin + insets.Right / scale.X, Margin + Shape.PopupRadius + insets.Bottom / scale.Y));
        FitBody();
        var rest = m_Page.Y;
        m_Page.Y = -m_Page.Height;
        m_Page.SlideYTo(rest, SlideSeconds).Eased(Ease.OutCubic);
    }

    protected override void OnFrame()
    {
        FitBody();
        base.OnFrame();
    }

    private void FitBody() => m_Viewport.SceneObject.PreferredHeight =
        Math.Min(body.MeasureHeight(SceneObject.Width - 2 * Margin - Screen.Insets.Horizontal / SceneObject.WorldScale.X),
            SceneObject.Height * MostOfTheScreenForTheBody);
}
