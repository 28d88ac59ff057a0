/*
 * Plays the main menu through a robot and checks tab slides, the store, the journey and the layout
 * around a banner or notch. Each test taps and waits through Player, then reads the outcome from
 * the static Wiring and MainMenuScrollSystem. Player starts a robot with default options on first
 * use. A test that needs another screen calls Start first, which puts its robot where Player finds
 * it.
 */
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Meta.Screens;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Reporting;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Advertising;

namespace Gridlore.Game.Tests.Meta.Navigation;

public sealed class NavigationTests : MenuTest
{
    private static UITab Current => MainMenuScrollSystem.CurrentTab;

    [Theory]
    [InlineData("Calendar", UITab.CALENDAR, AppScreen.Calendar)]
    [InlineData("Packs", UITab.PACKS, AppScreen.Packs)]
    [InlineData("Achievements", UITab.ACHIEVEMENTS, AppScreen.Achievements)]
    public void ATabIsEnteredOnceAndTheBackKeyLeadsHome(string button, UITab tab, AppScreen screen)
    {
        var screens = new List<AppScreen>();
        Player.Do(() => Analytics.OnShowScreen += screens.Add);

        // The second tap lands on the tab already shown. Were it counted as another entry, the
        // list would hold the screen twice.
        Player.Tap(button).CloseEverything().Tap(button).Wait();
        Assert.Equal([tab], Wiring.MainMenu.Tabs.Where(each => each.Canvas.Enabled).Select(each => each.Tab));

        // The second Back is pressed at home and must add nothing, so the list ends with a single
        // Home.
        Player.Press(Key.Back).CloseEverything().Press(Key.Back).Wait();
        Assert.Equal([screen, AppScreen.Home], screens);
        Assert.True(Player.CanTap("Classic"));
    }

    [Fact]
    public void TheTabsThatAreNotShownAreMadeReadyForTheWindowOneByOneInFramesThatDrawNothing()
    {
        using var window = new FrameBuffer(VirtualScreen.Phone.Size, 0.5f);
        Player.Host.Draw(window);
        var prepared = 0;
        while (window.PrepareHidden(Player.Host.Game)) prepared++;

        // The loop stops at the first call that returns false. The one tab subtracted is the one
        // on show, which needs no preparing.
        Assert.Equal(Wiring.MainMenu.Tabs.Count - 1, prepared);
    }

    [Fact]
    public void TabsSlideTheWayThatTheBarReadsAndNothingInterruptsThem()
    {
        // A wait of 0.05 seconds catches the slide midway: a positive X means that Packs comes in
        // from the right.
        Player.Tap("Packs").Wait(0.05f);
        Assert.True(Wiring.MainMenu[UITab.PACKS].SceneObject.X > 0);

        // The store, the settings and Back are all tried while the slide runs. Had any of them
        // taken effect, the tuple below would show another tab, the store or an open panel.
        Player.Do(Wiring.TopBar.GoToStore).Do(Wiring.TopBar.OpenSettings).Press(Key.Back).CloseEverything();
        Assert.Equal((UITab.PACKS, false, false), (Current, MainMenuScrollSystem.IsOnStore, Wiring.SettingsPanel.IsOpen));

        Player.Tap("Calendar").Wait(0.05f);
        Assert.True(Wiring.MainMenu[UITab.CALENDAR].SceneObject.X < 0);
    }

    [Fact]
    public void ATabSlideThatBeginsWhileTheMenuReturnsIsNotInterruptedEither()
    {
        // Half the slide time leaves the menu still on its way back from the store when the tab
        // move begins.
        Player.Tap("Coins").Wait().Press(Key.Back).Wait(UIAnimationsConfig.Default.TimeForWindowSlideAnimation / 2);
        Player.Do(() => Wiring.Navigation.MoveToTab(UITab.CALENDAR)).WaitFor(() => !Wiring.Navigation.IsAnimationInFlight);

        Assert.True(Player.Press(Key.Back).CloseEverything().CanTap("Classic"));
    }

    [Fact]
    public void TheStoreGivesTheMenuBackEvenIfItClosesWhileStillOpening()
    {
        Player.Tap("Coins").Wait();
        Assert.False(Player.Sees("Achievements"));

        Player.Press(Key.Back).Wait();
        Assert.True(Player.CanTap("Classic"));

        // After 0.1 seconds the store is still opening, so the leave event has to undo an entry
        // that never finished.
        Player.Tap("Coins").Wait(0.1f).Do(Wiring.Events.LeaveStore.Raise).Wait();
        Assert.True(Player.CanTap("Classic"));
    }

    [Fact]
    public void ABoardReturnsToTheJourneyAndTheJourneyToAWorkingHome()
    {
        Player.Do(() => Wiring.UserData.HasUnlockedJourney = true).Do(Wiring.Events.GoToJourney.Raise).Wait();
        Player.Do(() => Wiring.Events.SetCrossword.Raise(Wiring.Database.FirstLaunchMinipuzzle, CrosswordType.JOURNEY)).Wait().Press(Key.Back);
        Assert.True(Wiring.Variables.InGameplay.Value);

        Player.Wait().LeaveBoard();
        // The board was set with CrosswordType.JOURNEY, so leaving it lands on the journey tab and
        // not on Home.
        Assert.Equal(UITab.JOURNEY, Current);

        Player.Press(Key.Back).CloseEverything();
        Assert.True(Player.CanTap("Classic") && Player.CanTap("Packs"));
    }

    [Fact]
    public void AHomeLeftDuringTheStreakFlightMakesNoOfferElsewhereAndTheBackKeyStillFindsIt()
    {
        Player.Do(() => (Wiring.UserData.HasUnlockedJourney, Wiring.TutorialData.Data.HasDoneJourneyTutorial) = (true, true));
        Player.Tap("Mini").Wait().Do(() => Wiring.Variables.TodaysMini.Value!.Prefill(1)).Do(Wiring.DailyStreak.PingCrosswordSolved);

        // The bottom bar still takes taps while the finished board flies into the streak.
        Player.Do(Wiring.Events.LeaveGame.Raise).Wait(0.5f).Tap("Packs").Wait(2);
        // Packs was tapped half a second into the flight. Two seconds later the streak's offer
        // must not have followed the player there.
        Assert.False(Player.Sees("Let's Go!"));

        Player.Press(Key.Back).CloseEverything();
        Assert.True(Player.CanTap("Classic") && Player.CanTap("Journey"));
    }

    [Fact]
    public void ATabletsBottomBarMakesRoomForTheBannerUntilThePlayerIsAVip()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet });
        // Both objects are fetched once and read again after the VIP change, so the checks compare
        // the same bar before and after.
        var (bar, middle) = (Wiring.MainMenu.BottomBar.SceneObject, Wiring.MainMenu.Middle);
        Assert.Equal(BottomBarButtonView.Height + Wiring.BannerController.BannerHeight + 15, bar.Height);
        Assert.True(Player.CanTap("Packs"));
        Assert.False(Player.CanTap("VIP status"));

        Player.Do(() => Wiring.VipSystem.SetVIPState(true)).CloseEverything();
        // For a VIP both the banner's height and the extra margin go, which leaves just the
        // buttons.
        Assert.Equal(BottomBarButtonView.Height, bar.Height);
        Assert.Equal(bar.WorldRect.Top, middle.WorldRect.Y, 0.1f);
        // The top container and the scroll together fill the middle, with neither gap nor overlap
        // beyond the 0.1 tolerance.
        Assert.Equal(middle.WorldRect.Height, Wiring.Home.TopContainer.WorldRect.Height + Wiring.Home.Scroll.SceneObject.WorldRect.Height, 0.1f);
        Assert.True(Player.CanTap("VIP status"));
    }

    [Fact]
    public void ATabletKeepsRoomForItsBannerFromTheStartEvenBeforeAnAdComes()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet, Modes = { [HouseAds.StandInName] = HouseAds.NoFill } });
        var (bar, middle) = (Wiring.MainMenu.BottomBar.SceneObject, Wiring.MainMenu.Middle);
        Player.Do(() => Wiring.UserData.HasUnlockedJourney = true).Do(Wiring.Events.GoToJourney.Raise).Wait();

        // The height is reserved from BannerHeight alone, so it must hold although NoFill brings
        // no ad.
        Assert.Equal(BottomBarButtonView.Height + Wiring.BannerController.BannerHeight + MainMenuUILayoutController.EXTRA_HEIGHT_FOR_TABLET, bar.Height);
        Assert.True(Wiring.JourneyView.JourneyBottomBarRect.Y > 0);
        Assert.Equal(middle.WorldRect.Height, Wiring.Home.TopContainer.WorldRect.Height + Wiring.Home.Scroll.SceneObject.WorldRect.Height, 0.1f);
    }

    [Fact]
    public void TheBarsAndTheSettingsStayClearOfANotch()
    {
        // The safe area starts at 0 and ends at 2040, so content has to keep clear of the top but
        // may still reach the bottom edge.
        Start(new RobotOptions { Screen = VirtualScreen.Phone with { SafeArea = new Rect(0, 0, 1080, 2040) } }).Tap("Settings").Wait();

        Assert.All(Wiring.TopBar.Elements, element => Assert.InRange(element.WorldRect.Top, 1900, 2040));
        Assert.Equal(2040, Wiring.SettingsPanel.Content.WorldRect.Top, 0.1f);
        Assert.Equal(0, Wiring.SettingsPanel.Content.WorldRect.Y, 0.1f);
    }
}
