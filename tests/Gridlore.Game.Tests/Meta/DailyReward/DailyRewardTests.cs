using System.Globalization;
using Gridlore.Game.Meta.DailyReward;
using Gridlore.Game.Tests.Board;

namespace Gridlore.Game.Tests.Meta.DailyReward;

public sealed class DailyRewardTests : BoardTest
{
    private const string Offer = "Open Another Chest";

    private DailyRewardPopup Popup => Wiring.DailyRewardPopup;

    [Fact]
    public void ItComesOnceOnEachDayAfterTheFirstEvenIfNoChestIsTaken()
    {
        Assert.False(IsOffered());
        Assert.False(IsOfferedAfter(hours: 2));
        Assert.True(IsOfferedAfter(hours: 24));
        Assert.False(IsOfferedAfter(hours: 1));

        Robot.Do(() => Robot.Now += TimeSpan.FromDays(1));
        Assert.True(IsOffered());
        Robot.Tap("Chest 2").WaitFor(Offer).Tap("Close");
        Assert.False(IsOffered());

        // A second showing in one launch starts from the beginning.
        Robot.Do(() => Robot.Now += TimeSpan.FromDays(1));
        Assert.True(IsOffered());
        Assert.Equal([true, true, true, false, false], new[] { "Chest 1", "Chest 2", "Chest 3", Offer, "Close" }.Select(Robot.CanTap));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 1)]
    public void AVideoWatchedToItsEndOpensOneMoreChest(int picked, int opened)
    {
        Assert.True(IsOfferedAfter(hours: 24));
        var start = Coins;

        Robot.Tap($"Chest {picked}");
        var first = Coins - start;
        Assert.Contains($"{start}", Robot.Texts);
        Robot.WaitFor(() => Robot.Labels.Any(label => label.Text == $"<sprite index=0> {first}" && label.SceneObject.IsWithin(Popup))).WaitFor(Offer);
        Assert.Contains($"{start + first}", Robot.Texts);

        Robot.Tap(Offer).Tap("Close ad").Wait();
        Assert.Equal(start + first, Coins);

        Robot.Tap(Offer).WaitFor("You won").Wait(1);
        Assert.Equal($"Chest {opened}", Robot.FindAll<DailyChest>().MaxBy(chest => chest.SceneObject.Scale.X)!.SceneObject.Name);
        Robot.WaitFor(() => Robot.CanTap("Close"));
        Assert.False(Robot.Sees(Offer));
        Assert.All([first, Coins - start - first], amount => Assert.Contains(amount, (int[])[10, 20, 50]));
        Assert.Contains($"{Coins}", Robot.Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingWhileTheChestOpensKeepsItsCoins(bool quits)
    {
        Assert.True(IsOfferedAfter(hours: 24));
        var start = Coins;

        Robot.Tap("Chest 1");
        (quits ? Robot.Relaunch() : Robot.Press(Key.Back)).Wait(4);

        Assert.Contains(Coins - start, (int[])[10, 20, 50]);
        Assert.Contains($"{Coins}", Robot.Texts);
        Assert.False(Popup.IsOpen);
    }

    [Fact]
    public void TheBalanceAndVipChooseTheTable()
    {
        int[] low = [50, 75, 100], middle = [25, 50, 75], high = [10, 20, 50];
        (int Balance, bool IsVip, int[] Rewards)[] cases =
            [(75, false, low), (76, false, middle), (449, false, middle), (450, false, low), (451, false, high), (0, true, high)];

        foreach (var (balance, isVip, rewards) in cases)
        {
            foreach (var table in new[] { true, false }.Select(isFirstChest => Popup.Tables.For(balance, isVip, isFirstChest)))
            {
                Assert.Equal(rewards, table.Rewards);
                Robot.Do(() => Assert.Contains(table.GetRewardBasedOnChances(), rewards));
            }
        }
    }

    /// <summary>
    /// After a day's gift, a launch with the clock set wrong, whose gift is taken if offered, then one back on that day or on the day
    /// after, then the next day's: a day whose gift was taken never offers it again, and a day ahead never holds back that of a day
    /// that was not played.
    /// </summary>
    [Theory]
    [InlineData(-72, false, 0, false)]
    [InlineData(-7 * 365 * 24, false, 0, false)]
    [InlineData(18 * 365 * 24, true, 0, false)]
    [InlineData(18 * 365 * 24, true, 24, true)]
    [InlineData(40 * 24, true, 24, true)]
    [InlineData(9 * 24, true, 0, false)]
    [InlineData(9 * 24, true, 24, true)]
    public void AClockSetWrongGivesNoGiftTwiceAndHoldsNoneUp(int hoursAway, bool isOfferedAway, int hoursAfterBack, bool isOfferedBack)
    {
        Assert.True(IsOfferedAfter(hours: 24));

        Assert.Equal(isOfferedAway, IsOfferedAfter(hoursAway));
        Assert.Equal(isOfferedBack, IsOfferedAfter(hoursAfterBack - hoursAway));
        Assert.True(IsOfferedAfter(hours: 24));
    }

    /// <summary>
    /// Launches so many days after the one before, each offering the gift (Y) or not (N), which is taken when offered. A day ahead
    /// whose gift was taken offers none when it comes; a clock years back gives none on its first day, as if just installed, and
    /// one on each day after.
    /// </summary>
    [Theory]
    [InlineData("+1:Y +9:Y -8:Y +8:N +1:Y")]
    [InlineData("+1:Y -2000:N +1:Y -1:N +2000:N +1:Y")]
    public void EachDayOffersItsGiftOnceInWhateverOrderTheClockBringsIt(string launches)
    {
        foreach (var launch in launches.Split(' '))
        {
            var days = int.Parse(launch[..^2], CultureInfo.InvariantCulture);
            Assert.True(IsOfferedAfter(days * 24) == launch.EndsWith('Y'), $"The gift after {launch}.");
        }
    }

    [Fact]
    public void ADamagedDateCountsAsToday()
    {
        Robot.Do(() => Prefs.SetString(DailyRewardPopup.DAILY_REWARD_SAVE_ID, "{")).Do(Popup.LoadData);

        Assert.False(Popup.CanBeShown);
        Assert.True(IsOfferedAfter(hours: 24));
    }

    /// <summary>
    /// The backup's copy of a day that does not read may be from before today's gift was taken: today counts as spent, as it does for
    /// a damaged day with no copy, and the days kept aside keep their order.
    /// </summary>
    [Fact]
    public void ADayTakenFromAnOlderCopyGivesNoGiftTwice()
    {
        Assert.True(IsOfferedAfter(hours: 24));
        var older = Robot.QuitAndCopySave();
        Assert.True(IsOfferedAfter(hours: 24));
        var keptAside = "";
        Robot.Do(GameManager.Instance.SaveToDisk).Do(() => keptAside = Prefs.GetString(DailyRewardPopup.DAILY_REWARD_SAVE_ID + AppTime.KeptAsideSuffix));
        QuitAndStore(DailyRewardPopup.DAILY_REWARD_SAVE_ID, "{");
        Robot.UseAsBackup(older);

        Assert.False(IsOfferedAfter(hours: 1));
        Assert.Contains(DailyRewardPopup.DAILY_REWARD_SAVE_ID, Robot.Host.PrefsEntriesTakenFromBackup);
        Robot.Do(GameManager.Instance.SaveToDisk)
            .Do(() => Assert.Equal(keptAside, Prefs.GetString(DailyRewardPopup.DAILY_REWARD_SAVE_ID + AppTime.KeptAsideSuffix)));
        Assert.True(IsOfferedAfter(hours: 24));
    }

    private bool IsOfferedAfter(int hours)
    {
        Robot.Relaunch(TimeSpan.FromHours(hours));
        return IsOffered();
    }

    /// <summary>The home greets with one popup a visit, and the streak's may come first.</summary>
    private bool IsOffered()
    {
        Robot.Wait(1);
        for (var visits = 0; visits < 2 && !Popup.IsOpen; visits++) Robot.CloseEverything().Tap("Achievements").Wait().Tap("Home").Wait(2);
        return Popup.IsOpen;
    }
}
