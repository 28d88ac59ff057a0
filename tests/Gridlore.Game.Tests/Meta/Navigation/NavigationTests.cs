using Gridlore.Game.Meta.Navigation;
using Gridlore.Playtest;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Tests.Meta.Navigation;

public sealed class NavigationTests : MenuTest
{
    private static UITab Current => MainMenuScrollSystem.CurrentTab;

    [Theory]
    [InlineData("Calendar", UITab.CALENDAR, AppScreen.Calendar)]
    [InlineData("Packs", UITab.PACKS, AppScreen.Packs)]
    [InlineData("Achievements", UITab.ACHIEVEMENTS, AppScreen.Achievements)]
    public void A_tab_is_entered_once_and_the_back_key_leads_home(string button, UITab tab, AppScreen screen)
    {
        var screens = new List<AppScreen>();
        Player.Do(() => Analytics.OnShowScreen += screens.Add);

        Player.Tap(button).CloseEverything().Tap(button).Wait();
        Assert.Equal([tab], Game.MainMenu.Tabs.Where(each => each.Canvas.Enabled).Select(each => each.Tab));

        Player.Press(Key.Back).CloseEverything().Press(Key.Back).Wait();
        Assert.Equal([screen, AppScreen.Home], screens);
        Assert.True(Player.CanTap("Classic"));
    }

    [Fact]
    public void Tabs_slide_the_way_that_the_bar_reads_and_nothing_interrupts_them()
    {
        Player.Tap("Packs").Wait(0.05f);
        Assert.True(Game.MainMenu[UITab.PACKS].SceneObject.X > 0);

        Player.Do(Game.TopBar.GoToStore).Do(Game.TopBar.OpenSettings).Press(Key.Back).CloseEverything();
        Assert.Equal((UITab.PACKS, false, false), (Current, MainMenuScrollSystem.IsOnStore, Game.SettingsPanel.IsOpen));

        Player.Tap("Calendar").Wait(0.05f);
        Assert.True(Game.MainMenu[UITab.CALENDAR].SceneObject.X < 0);
    }

    [Fact]
    public void A_tab_slide_that_begins_while_the_menu_returns_is_not_interrupted_either()
    {
        Player.Tap("Coins").Wait().Press(Key.Back).Wait(UIAnimationsConfig.Default.TimeForWindowSlideAnimation / 2);
        Player.Do(() => Game.Navigation.MoveToTab(UITab.CALENDAR)).WaitFor(() => !Game.Navigation.IsAnimationInFlight);

        Assert.True(Player.Press(Key.Back).CloseEverything().CanTap("Classic"));
    }

    [Fact]
    public void The_store_gives_the_menu_back_even_if_it_closes_while_still_opening()
    {
        Player.Tap("Coins").Wait();
        Assert.False(Player.Sees("Achievements"));

        Player.Press(Key.Back).Wait();
        Assert.True(Player.CanTap("Classic"));

        Player.Tap("Coins").Wait(0.1f).Do(Game.Events.LeaveStore.Raise).Wait();
        Assert.True(Player.CanTap("Classic"));
    }

    [Fact]
    public void A_board_returns_to_the_journey_and_the_journey_to_a_working_home()
    {
        Player.Do(() => Game.UserData.HasUnlockedJourney = true).Do(Game.Events.GoToJourney.Raise).Wait();
        Player.Do(() => Game.Events.SetCrossword.Raise(Game.Database.FirstLaunchMinipuzzle, CrosswordType.JOURNEY)).Wait().Press(Key.Back);
        Assert.True(Game.Variables.InGameplay.Value);

        LeaveBoard();
        Assert.Equal(UITab.JOURNEY, Current);

        Player.Press(Key.Back).CloseEverything();
        Assert.True(Player.CanTap("Classic") && Player.CanTap("Packs"));
    }

    [Fact]
    public void A_tablets_bottom_bar_makes_room_for_the_banner_until_the_player_is_a_vip()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet });
        var (bar, middle) = (Game.MainMenu.BottomBar.SceneObject, Game.MainMenu.Middle);
        Assert.Equal(BottomBarButtonView.Height + Game.BannerController.BannerHeight + 15, bar.Height);
        Assert.True(Player.CanTap("Packs"));
        Assert.False(Player.CanTap("VIP status"));

        Player.Do(() => Game.VipSystem.SetVIPState(true)).CloseEverything();
        Assert.Equal(BottomBarButtonView.Height, bar.Height);
        Assert.Equal(bar.WorldRect.Top, middle.WorldRect.Y, 0.1f);
        Assert.Equal(middle.WorldRect.Height, Game.Home.TopContainer.WorldRect.Height + Game.Home.Scroll.SceneObject.WorldRect.Height, 0.1f);
        Assert.True(Player.CanTap("VIP status"));
    }

    [Fact]
    public void The_bars_and_the_settings_stay_clear_of_a_notch()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Phone with { SafeArea = new Rect(0, 0, 1080, 2040) } }).Tap("Settings").Wait();

        Assert.All(Game.TopBar.Elements, element => Assert.InRange(element.WorldRect.Top, 1900, 2040));
        Assert.Equal(2040, Game.SettingsPanel.Content.WorldRect.Top, 0.1f);
        Assert.Equal(0, Game.SettingsPanel.Content.WorldRect.Y, 0.1f);
    }
}
