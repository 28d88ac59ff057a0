using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Meta.Settings;
using Gridlore.Playtest;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Tests.Meta.Settings;

public sealed class SettingsTests : MenuTest
{
    private static (bool Sounds, bool TreasureWords) Switches => (Game.Variables.HasSoundsOn.Value, Game.Variables.HasTreasureWordsOn.Value);

    [Fact]
    public void A_switch_is_saved_and_opens_as_it_was_left()
    {
        Player.Tap("Settings").Tap("Sounds").Relaunch().CloseEverything().Tap("Settings").Wait();

        Assert.Equal("""{"HasSoundOn":false,"HasTreasureWordEnabled":true}""", Prefs.GetString(SettingsUiPanel.SETTINGS_SAVE_KEY));
        Assert.Equal((false, true), Switches);
        Assert.Equal([false, true], Player.FindAll<UiToggleElement>().Select(row => row.Toggle.IsOn));
    }

    [Fact]
    public void A_damaged_record_leaves_both_switches_on()
    {
        Start(new RobotOptions { Saved = () => Prefs.SetString(SettingsUiPanel.SETTINGS_SAVE_KEY, """{"HasSoundOn":fal""") });

        Assert.Equal((true, true), Switches);
    }

    [Fact]
    public void Back_leaves_one_page_at_a_time_and_the_banner_returns_with_the_last()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet }).Tap("Settings").Tap("Help & FAQ").WaitFor("The keyboard").Wait();
        Assert.False(Ads.Instance.IsFooterVisible);

        Player.Press(Key.Back).Wait();
        Assert.True(Player.Sees("Settings") && Player.CanTap("Sounds"));

        Player.Tap("Back").Wait();
        Assert.True(Player.CanTap("Classic") && Ads.Instance.IsFooterVisible);
    }

    [Fact]
    public void Settings_opened_again_while_their_page_still_sinks_are_not_blank()
    {
        // The help's slide ends first and closes the panel.
        Player.Tap("Settings").Tap("Help & FAQ").Wait().Press(Key.Back).Wait(0.4f).Press(Key.Back).Wait(0.12f);
        Assert.False(Game.SettingsPanel.IsOpen);

        Assert.True(Player.Do(Game.TopBar.OpenSettings).Wait().CanTap("Sounds"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void The_back_key_works_on_after_the_panel_was_closed_at_once(float secondsOpen)
    {
        Player.Tap("Packs").CloseEverything().Tap("Settings").Wait(secondsOpen).Do(Game.SettingsPanel.Close).Wait().Press(Key.Back).Wait();

        Assert.Equal(UITab.HOME, MainMenuScrollSystem.CurrentTab);
    }

    [Fact]
    public void Remove_ads_leads_to_the_vip_offer_and_is_not_shown_to_a_vip()
    {
        Player.Tap("Settings").Tap("Remove Ads").Wait();
        Assert.True(Game.VipPromotionPopup.IsOpen && !Game.SettingsPanel.IsOpen);

        Player.Do(() => Game.VipSystem.SetVIPState(true)).CloseEverything().Tap("Settings").WaitFor("Contact Us");
        Assert.False(Player.Sees("Remove Ads"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Settings_opened_before_the_ads_exist_ban_them_only_if_still_open(bool staysOpen)
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet, Country = "DE" }).Do(Game.TopBar.OpenSettings).Wait();
        Assert.Null(Ads.UnsafeInstance);
        if (!staysOpen) Player.Do(Game.SettingsPanel.OnClickBack).Wait();

        Player.Tap("Accept").Wait(5).CloseEverything();

        Assert.Equal(!staysOpen, Ads.Instance.IsFooterVisible);
    }
}
