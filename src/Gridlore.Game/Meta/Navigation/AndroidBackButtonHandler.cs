/*
 * Watches for the back key in every frame and spends a press on the first thing that can be left:
 * a popup, then the settings, the store, and last a tab other than home. A press during a tutorial
 * or a menu slide is dropped, not kept for later.
 */
using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Meta.Settings;

namespace Gridlore.Game.Meta.Navigation;

/// <summary>Turns the back key into one step back. It never leaves a board and never closes the game.</summary>
public sealed class AndroidBackButtonHandler : Component
{
    public required MainPopupController MainPopupController { private get; init; }
    public required GridloreGameEvent LeaveStoreEvent { private get; init; }
    public required BoolVariable InGameplay { private get; init; }
    public required MainMenuScrollSystem MainMenuScrollSystem { private get; init; }
    public required SettingsUiPanel SettingsUiPanel { private get; init; }
    public required UiParentPanel SettingsUiParentPanel { private get; init; }

    protected override void OnFrame()
    {
        if (!Stage.Input.WasPressed(Key.Back) || TutorialController.Instance.IsDoingATutorial) return;
        // The popup is tried first, so it can be closed even while the menu is sliding.
        if (MainPopupController.TryHideLastPopup() || MainMenuScrollSystem.IsAnimationInFlight) return;

        if (SettingsUiPanel.IsOnSettings) SettingsUiParentPanel.OnClickBack();
        else if (MainMenuScrollSystem.IsOnStore) LeaveStoreEvent.Raise();
        else if (!InGameplay.Value) GoHome();
    }

    /// <summary>
    /// The journey is a sheet above the menu and has its own way out; the other tabs slide sideways
    /// to home.
    /// </summary>
    private void GoHome()
    {
        if (MainMenuScrollSystem.CurrentTab == UITab.JOURNEY) MainMenuScrollSystem.MoveJourneyOut();
        else if (MainMenuScrollSystem.CurrentTab != UITab.HOME) MainMenuScrollSystem.MoveToTab(UITab.HOME);
    }
}
