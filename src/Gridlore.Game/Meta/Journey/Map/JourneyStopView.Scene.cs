/*
 * Builds the layers of a journey stop and holds the one method that recolours and resizes its
 * disc. The chest with its two pale circles lies beneath the button, and the button stacks edge,
 * disc, symbol, number and price tag. Nothing here decides what a stop shows; the state methods in
 * the other half of the class switch these pieces on and off.
 */
namespace Gridlore.Game.Meta.Journey.Map;

public sealed partial class JourneyStopView
{
    public const float Size = 132;
    public const float CurrentSize = 172;

    private const float ChestLift = 158;

    /// <summary>
    /// The insets are equal and opposite, so the edge keeps the disc's size but sits lower and
    /// shows as a rim below it.
    /// </summary>
    private readonly Image m_Edge = Ui.Box(Color.Clear, Image.Round).Fill(new Edges(Top: Shape.ButtonEdge, Bottom: -Shape.ButtonEdge));
    private readonly Image m_CircleImage = Ui.Box(Color.Clear, Image.Round);
    private readonly Image m_Symbol = Ui.Picture(null, 60).At(Spot.Center);
    private readonly Image m_ChestImage = Ui.Picture(null, 136).At(Spot.Center, y: 6);
    private readonly Label m_JourneyStopNumber = Ui.Label(TextStyle.Title).InSize(72).Colored(Color.White).Centered().OneLine();
    private readonly Label m_StopPriceText = Ui.Label(TextStyle.Tag).InSize(36).InWeight(FontWeight.Black).OneLine();
    private readonly SceneObject m_RewardedIcon = Ui.Glyph(Icon.PlayBox, 52, Palette.Green).Named("Video");
    /// <summary>
    /// Build assigns this and the next two, so the state methods need a built view.
    /// </summary>
    private SceneObject m_UnderStopContainerCanvas = null!;
    private SceneObject m_FreeContainer = null!;
    private Button m_StopButton = null!;

    protected override SceneObject Build()
    {
        m_UnderStopContainerCanvas = Ui.Circle(Color.White.WithAlpha(0.25f), 222).At(Spot.Center)
            .Holding(Ui.Circle(Palette.Gold.Lighter(0.7f), 186).At(Spot.Center), m_ChestImage);
        m_FreeContainer = Ui.Row(Space.None, m_StopPriceText, m_RewardedIcon).Padded(Space.M, 0).Tall(64).On(Palette.Card, Image.Round)
            .CenteredAt(Spot.Bottom, y: -Space.S);
        m_StopButton = Ui.Tappable(Ui.Stack(m_Edge, m_CircleImage, m_Symbol, m_JourneyStopNumber, m_FreeContainer), Image.Round);
        // Only the number grows under the pointer; every other state puts it back to 1.
        m_StopButton.StateChanged += state => m_JourneyStopNumber.SceneObject.Scale = new Vector2(state == ControlState.Hovered ? 1.1f : 1);
        return Ui.Stack(m_UnderStopContainerCanvas, m_StopButton).Sized(Size);
    }

    /// <summary>
    /// Resizes the whole view, not just the disc. A null symbol with a clear colour leaves room for
    /// the number.
    /// </summary>
    private void ShowDisc(Color color, float size, Sprite? symbol, Color symbolColor)
    {
        this.Sized(size);
        (m_CircleImage.Color, m_Edge.Color) = (color, color == Palette.Card ? Palette.Faint : Palette.EdgeOf(color));
        (m_Symbol.Sprite, m_Symbol.Color) = (symbol, symbolColor);
    }
}
