/*
 * Draws one board's button in three looks: untouched, started and complete. The parts are made
 * once as fields and BuildFace arranges them; Show only recolors them and switches them on or off,
 * so it can be called again at every change of state. The play and check discs share one corner,
 * and just one of them is active at a time.
 */
namespace Gridlore.Game.Meta.Home;

/// <summary>The button of today's classic or today's mini, with how far the board has come.</summary>
public sealed class BoardTypeButtonView(bool isMini) : MenuButtonView
{
    /// <summary>Mixed with the paper rather than see-through, which would show the card's shadow.</summary>
    private const float DoneStrength = 0.7f;

    private const float DiscSize = 88;

    private readonly Image m_Ground = Ui.Box(ColorOf(isMini), Shape.CardRadius).Raised();
    private readonly ProgressBar m_Progress = Ui.ProgressBar(Color.White, 14).OnColor().Inactive();
    private readonly Image m_PlayMark = Disc(Color.White.WithAlpha(0.22f), DiscSize, Icon.Play, Color.White);
    private readonly Image m_ExclamationMark = Disc(Palette.Gold, 42, Icon.ExclamationThick, Palette.Ink).Named("Started").Inactive();
    private readonly Image m_CheckMark = Disc(Color.White, DiscSize, Icon.CheckBold, Palette.Green).Named("Done").Inactive();

    public void Show(bool isComplete, float progress)
    {
        SetInteractableItemState(!isComplete);
        // At 1 the ground has the board's full color; a complete board's 0.7 leaves 30 percent
        // paper in it.
        m_Ground.Color = Color.Lerp(Palette.Paper, ColorOf(isMini), isComplete ? DoneStrength : 1);
        m_Progress.Fill = progress;
        // A progress of 0.4 shows both the bar and the exclamation mark; at 0, or once complete,
        // both are hidden.
        m_Progress.SceneObject.Active = m_ExclamationMark.SceneObject.Active = !isComplete && progress > 0;
        (m_CheckMark.SceneObject.Active, m_PlayMark.SceneObject.Active) = (isComplete, !isComplete);
    }

    /// <summary>
    /// The exclamation mark hangs on the play disc, so it moves and disappears with that disc.
    /// </summary>
    protected override SceneObject BuildFace() =>
        m_Ground.Holding(
            Ui.Picture(Art.Named(isMini ? "home/mini" : "home/classic"), 146).At(Spot.TopLeft, Space.L, -Space.L),
            m_PlayMark.At(Spot.TopRight, -36, -36).Holding(m_ExclamationMark.At(Spot.TopRight, 12, 12)),
            m_CheckMark.At(Spot.TopRight, -36, -36),
            Ui.Label(TextStyle.Title, isMini ? "Mini" : "Classic").Colored(Color.White).At(Spot.BottomLeft, Space.L, 52),
            m_Progress.AlongBottom(14, Space.L, Space.M));

    private static Color ColorOf(bool isMini) => isMini ? Palette.Orange : Palette.Blue;

    private static Image Disc(Color color, float size, Sprite icon, Color iconColor) =>
        Ui.Circle(color, size).Holding(Ui.Glyph(icon, size * 0.64f, iconColor).At(Spot.Center));
}
