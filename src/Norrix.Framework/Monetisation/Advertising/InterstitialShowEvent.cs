namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The moments at which a game may ask for an interstitial.</summary>
public enum InterstitialShowEvent
{
    NewGame,
    EndGameBeforeResults,
    EndGameAfterResults,
    EndRoundBeforeResults,
    EndRoundAfterResults,
    CloseMenu,
    BackFromBackground,
    BackToMainMenu,
}
