/*
 * Plays one timed announcement over the board and then hands over to the caller.
 * ShowLettersRevealedWithFade sets the text, enables the canvas and runs a single sequence, at
 * whose end the canvas goes off and the callback gives the letters. The pauses and fades add up to
 * 2 seconds: 0.4 + 0.1 + 0.3 + 1.1 + 0.1.
 */
namespace Gridlore.Game.Board.Start;

/// <summary>Announces the letters that a video has earned, and blocks the board until they are given. Times are in seconds.</summary>
public sealed class YouWonLettersAfterBoosterCongratulationsPopup : View
{
    private const float IntervalToStart = 0.4f;
    private const float IntervalUntilWeFadeOut = 1.1f;
    private const float GenericFadeSpeed = 0.1f;
    private const float TextZoomSpeed = 0.3f;
    private const Ease TextEase = Ease.InOutBounce;

    private readonly Canvas m_WholePopupCanvas = new() { SortOrder = Layers.Results, Enabled = false };
    private readonly AlphaGroup m_WholePopupFadeGroup = new() { Alpha = 0 };
    private readonly Label m_TextOnPopup = Ui.Label(TextStyle.Display).Colored(Color.White).Centered();

    public void ShowLettersRevealedWithFade(int numberOfLettersRevealed, Action onFinishPopup)
    {
        m_TextOnPopup.Text = $"You WON\n{numberOfLettersRevealed} free letters!";
        // An earlier announcement leaves the text at full scale, so it is shrunk again for the
        // zoom to start from nothing.
        m_TextOnPopup.SceneObject.Scale = Vector2.Zero;
        // Enabled before the first pause, while the group is still transparent, so the board is
        // covered from the start and not just once the text appears.
        m_WholePopupCanvas.Enable();
        // The steps run one after another. The last one disables the canvas before it calls
        // onFinishPopup, so the letters appear on an uncovered board.
        Tween.Sequence(this)
            .Pause(IntervalToStart)
            .Append(m_WholePopupFadeGroup.FadeTo(1, GenericFadeSpeed))
            .Append(m_TextOnPopup.ScaleTo(1, TextZoomSpeed).Eased(TextEase))
            .Pause(IntervalUntilWeFadeOut)
            .Append(m_WholePopupFadeGroup.FadeTo(0, GenericFadeSpeed))
            .Then(m_WholePopupCanvas.Disable + onFinishPopup);
    }

    protected override SceneObject Build() =>
        Ui.Overlay(0.8f).Holding(Ui.Column(Space.L, Ui.Picture(Art.Gift, 320), m_TextOnPopup).Packed(Spot.Center))
            .With(m_WholePopupCanvas, m_WholePopupFadeGroup);
}
