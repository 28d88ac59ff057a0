/*
 * Checks the settings panel: its two saved switches, its pages and the Back key, its hold on the
 * footer banner and the row that leads to the VIP offer. The tests act through Player and compare
 * with static game state, calling Start first when they need a saved record or a tablet.
 */
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Meta.Settings;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Tests.Meta.Settings;

public sealed class SettingsTests : MenuTest
{
    private static (bool Sounds, bool TreasureWords) Switches => (Wiring.Variables.HasSoundsOn.Value, Wiring.Variables.HasTreasureWordsOn.Value);

    [Fact]
    public void ASwitchIsSavedAndOpensAsItWasLeft()
    {
        Player.Tap("Settings").Tap("Sounds").Relaunch().CloseEverything().Tap("Settings").Wait();

        // The whole text is compared, so the field names and their order are part of what a change
        // must keep.
        Assert.Equal("""{"HasSoundOn":false,"HasTreasureWordEnabled":true}""", Prefs.GetString(SettingsUiPanel.SETTINGS_SAVE_KEY));
        Assert.Equal((false, true), Switches);
        Assert.Equal([false, true], Player.FindAll<UiToggleElement>().Select(row => row.Toggle.IsOn));
    }

    [Fact]
    public void ADamagedRecordLeavesBothSwitchesOn()
    {
        // The text breaks off inside the first value, so nothing can be read from it and both
        // switches fall back to on.
        Start(new RobotOptions { Saved = () => Prefs.SetString(SettingsUiPanel.SETTINGS_SAVE_KEY, """{"HasSoundOn":fal""") });

        Assert.Equal((true, true), Switches);
    }

    [Fact]
    public void BackLeavesOnePageAtATimeAndTheBannerReturnsWithTheLast()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet }).Tap("Settings").Tap("Help & FAQ").WaitFor("The keyboard").Wait();
        Assert.False(Ads.Instance.IsFooterVisible);

        Player.Press(Key.Back).Wait();
        Assert.True(Player.Sees("Settings") && Player.CanTap("Sounds"));

        Player.Tap("Back").Wait();
        Assert.True(Player.CanTap("Classic") && Ads.Instance.IsFooterVisible);
    }

    [Fact]
    public void SettingsOpenedAgainWhileTheirPageStillSinksAreNotBlank()
    {
        // The help's slide ends first and closes the panel.
        Player.Tap("Settings").Tap("Help & FAQ").Wait().Press(Key.Back).Wait(0.4f).Press(Key.Back).Wait(0.12f);
        Assert.False(Wiring.SettingsPanel.IsOpen);

        Assert.True(Player.Do(Wiring.TopBar.OpenSettings).Wait().CanTap("Sounds"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void TheBackKeyWorksOnAfterThePanelWasClosedAtOnce(float secondsOpen)
    {
        // After 1 second the panel is open, after 0.1 it is still sliding in. Closed from code
        // either way, it must not swallow the one Back that leads from Packs to Home.
        Player.Tap("Packs").CloseEverything().Tap("Settings").Wait(secondsOpen).Do(Wiring.SettingsPanel.Close).Wait().Press(Key.Back).Wait();

        Assert.Equal(UITab.HOME, MainMenuScrollSystem.CurrentTab);
    }

    [Fact]
    public void RemoveAdsLeadsToTheVipOfferAndIsNotShownToAVip()
    {
        Player.Tap("Settings").Tap("Remove Ads").Wait();
        Assert.True(Wiring.VipPromotionPopup.IsOpen && !Wiring.SettingsPanel.IsOpen);

        // Waiting for another row first makes sure that the list is up before the missing one is
        // checked.
        Player.Do(() => Wiring.VipSystem.SetVIPState(true)).CloseEverything().Tap("Settings").WaitFor("Contact Us");
        Assert.False(Player.Sees("Remove Ads"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingsOpenedBeforeTheAdsExistBanThemOnlyIfStillOpen(bool staysOpen)
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet, Country = "DE" }).Do(Wiring.TopBar.OpenSettings).Wait();
        // The ads do not exist until Accept is tapped, so the panel opens with no footer to hide.
        Assert.Null(Ads.UnsafeInstance);
        if (!staysOpen) Player.Do(Wiring.SettingsPanel.OnClickBack).Wait();

        Player.Tap("Accept").Wait(5).CloseEverything();

        // The footer shows exactly when the panel was closed before the ads came.
        Assert.Equal(!staysOpen, Ads.Instance.IsFooterVisible);
    }
}
