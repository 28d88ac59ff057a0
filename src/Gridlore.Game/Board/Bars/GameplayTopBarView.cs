/*
 * Turns taps into game events and game events into text. It keeps no time or coin count itself:
 * both labels change only when their events are raised, so the time reads 00:00 until the first
 * one.
 */
namespace Gridlore.Game.Board.Bars;

/// <summary>The way back, the board's time and the player's coins.</summary>
public sealed partial class GameplayTopBarView : View
{
    public required IntGameEvent OnTimeChangedForCurrentCrossword { private get; init; }
    public required IntGameEvent OnCoinsChangedEvent { private get; init; }
    public required GridloreGameEvent GoBackToMenuEvent { private get; init; }
    public required GridloreGameEvent GoToStoreEvent { private get; init; }
    public required BoolVariable IsInGameplay { private get; init; }

    /// <summary>
    /// Covers both buttons, so the way back is blocked along with the store.
    /// </summary>
    public void SetButtonsInteractable(bool interactable) => m_BackButton.Interactable = m_CoinsButton.Interactable = interactable;

    protected override void OnCreate()
    {
        // The buttons and labels come from Build, which has to run first.
        m_BackButton.SetAction(GoBackToMenuEvent.Raise);
        m_CoinsButton.SetAction(OpenStore);
        OnTimeChangedForCurrentCrossword.Listen(SetCrosswordTimeText);
        OnCoinsChangedEvent.Listen(SetCoinsAmount);
    }

    private static string GetTimeInMinutesSeconds(int seconds) => seconds.GetMinuteToSecondString();

    private void OpenStore()
    {
        // Outside gameplay a tap on the coins is ignored, even if the button is still
        // interactable.
        if (IsInGameplay.Value) GoToStoreEvent.Raise();
    }

    private void SetCoinsAmount(int coins) => m_CoinsText.Text = $"{coins}";

    private void SetCrosswordTimeText(int seconds) => m_TimeText.Text = GetTimeInMinutesSeconds(seconds);
}
