/*
 * Handles the top bar's taps and keeps its coin amount current by listening to CoinsChanged. The
 * store and the settings both stay shut while the menu's scroll animation is in flight. Opening
 * the settings also places a ban on ads, at once or as soon as the ads module is ready.
 */
using System.Globalization;
using Gridlore.Game.Engagement.Sharing;
using Gridlore.Game.Meta.Settings;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Navigation;

/// <summary>The main menu's top bar: the coins, sharing and the settings.</summary>
public sealed partial class TopBarController : View
{
    public required GridloreGameEvent GoToStoreEvent { private get; init; }
    public required UiParentPanel SettingsPanel { private get; init; }
    public required IntGameEvent CoinsChanged { private get; init; }
    public required MainMenuScrollSystem MainMenuScrollSystem { private get; init; }
    public required TopBarVIPButtonView VipButton { private get; init; }

    public static void OpenSharePopup() => GridloreSharingManager.ShareWithImage("menu_top_bar");

    public void SetCoinsTextOnTopBar(int amount) => m_CoinsAmount.Text = amount.ToString(CultureInfo.InvariantCulture);

    public void GoToStore()
    {
        if (!MainMenuScrollSystem.IsAnimationInFlight) GoToStoreEvent.Raise();
    }

    public void OpenSettings()
    {
        if (MainMenuScrollSystem.IsAnimationInFlight) return;

        // The panel opens without waiting for the ads, so a late ban is put off until the module
        // reports Ready.
        if (Ads.UnsafeInstance is { } ads) ads.AddSettingsBanOnAds();
        else When(Wait.Until(() => Ads.UnsafeInstance is { Status: ModuleStatus.Ready }), BanAdsIfSettingsAreStillOpen);
        Analytics.ShowScreen(AppScreen.Settings);
        SettingsPanel.Open();
    }

    protected override void OnCreate() => CoinsChanged.Listen(SetCoinsTextOnTopBar);

    private void BanAdsIfSettingsAreStillOpen()
    {
        // The wait may outlast the visit to the settings, and a closed panel must not start a ban.
        if (SettingsPanel.IsOpen) Ads.Instance.AddSettingsBanOnAds();
    }
}
