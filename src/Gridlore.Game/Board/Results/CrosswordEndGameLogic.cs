/*
 * Chains the end-of-board steps through callbacks: mosaic, first popup, then second popup. Boards
 * without a mosaic enter at the first popup.
 */
namespace Gridlore.Game.Board.Results;

/// <summary>Plays what follows a board's last letter: the mosaic, the star badge and the result.</summary>
public sealed class CrosswordEndGameLogic
{
    private readonly PixelArtsAnimation m_PixelArtsAnimation;
    private readonly EndGamePopupsController m_Popups;

    public CrosswordEndGameLogic(PixelArtsAnimation pixelArtsAnimation, EndGamePopupsController popups)
    {
        (m_PixelArtsAnimation, m_Popups) = (pixelArtsAnimation, popups);
        // The second popup gets the mosaic's overlay because it is the one that fades the darkness
        // out when it closes.
        popups.SecondPopup.SetupSecondPopup(pixelArtsAnimation.BlackOverlay);
        Launch.Current.Game.LoadBeside(new Scene("End of board", popups.SceneObject));
    }

    /// <summary>
    /// The mosaic has already darkened the board, so the overlay must not start again from clear.
    /// </summary>
    public void ShowFinishGameWithMosaic(SecondPopupData data) =>
        m_PixelArtsAnimation.DoPixelArtAnimation(() => ShowFinishGameWithoutMosaic(data, fadeBlackIn: false));

    public void ShowFinishGameWithoutMosaic(SecondPopupData data, bool fadeBlackIn)
    {
        if (fadeBlackIn) m_PixelArtsAnimation.FadeInOverlay();

        // This must be set before ShowPopup, which places the band by it.
        m_Popups.FirstPopup.KeepsClearOfBoard = m_PixelArtsAnimation.IsLit;
        m_Popups.FirstPopup.ShowPopup(() =>
        {
            m_PixelArtsAnimation.FadeOutMosaic();
            m_Popups.FirstPopup.FadeOutFirstPopup();
            m_Popups.SecondPopup.ShowPopup(data);
        });
    }
}
