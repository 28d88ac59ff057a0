/*
 * Lists the game's debug actions as one toggle and a row of buttons. Building the page does not
 * touch the game; only the handlers look up GameManager.Instance, anew on each press.
 */
using Norrix.Framework.DevTools;

namespace Gridlore.Game.DevTools;

/// <summary>The game's own debug page: developer mode, free coins, a new journey and the offers.</summary>
public sealed class CrosswordDebugPage : DebugMenuPage
{
    private static GameManager Game => GameManager.Instance;

    public override string GetPageTitle() => "Gridlore";

    protected override void CreateBaseUi()
    {
        AddToggle("Developer mode", false, isOn => Game.DEBUG_IsOnDebugMode.Value = isOn);
        AddButton("Regenerate Journey", RecreateJourney);
        AddButton("Trigger Developer Debug Mode", TriggerDebugTexts);
        AddButton("Get 1000 coins", Get1000Coins);
        AddButton("Show Promo Popup 1", () => Show(PopupType.PROMOTION));
        AddButton("Show Promo Popup 2", () => Show(PopupType.PROMOTION_2));
        AddButton("Show VIP 1", () => Show(PopupType.VIP_PROMOTION_POPUP));
        AddButton("Show VIP 2", () => Show(PopupType.VIP_PROMOTION_POPUP_SPECIAL));
    }

    /// <summary>
    /// The data must be created first, because the map is drawn from whatever data is current.
    /// </summary>
    private static void RecreateJourney()
    {
        Game.JourneyController.CreateNewJourneyData();
        Game.JourneyController.RenderJourneyMapWithCurrentData();
    }

    /// <summary>
    /// Flips ShowDebugs, a switch apart from the variable that the developer mode toggle sets.
    /// </summary>
    private static void TriggerDebugTexts() => Game.ShowDebugs = !Game.ShowDebugs;

    private static void Get1000Coins() => Game.DEBUG_Coins.ChangeBalanceBy(1000);

    private static void Show(PopupType type) => MainPopupController.Instance.ForceShowPopupOfType(type);
}
