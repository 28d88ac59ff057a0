using Microsoft.Data.Sqlite;
using Gridlore.Game.Meta.Achievements.Goals;

namespace Gridlore.Game.Tests.Meta.Achievements;

public sealed class VideoAchievementTests : AchievementTest
{
    private const string Videos = "Front Row Seat";

    [Fact]
    public void TheCardFollowsItsWindowAndTakesTheAchievementThatReplacesItsOwn()
    {
        EnterTab();
        Watch(1);
        Assert.Contains("1/3", TextsOf(Item(Videos)));
        Assert.Contains(TextsOf(Item(Videos)), text => text.StartsWith("11:59:"));
        var first = Named(Videos);

        PassTime(12);
        Assert.Contains("0/3", TextsOf(Item(Videos)));
        Assert.DoesNotContain(TextsOf(Item(Videos)), text => text.Contains(':'));

        // The record that was replaced must not wake up at a later reset and count along.
        Watch(1);
        PassTime(12);
        Watch(3);
        Assert.False(first.IsCompleted);

        var coins = Coins;
        TapOn(Videos, "Collect");
        Assert.Equal((coins + 50, true, ""), (Coins, Named(Videos).IsCollected, Badge));
    }

    [Fact]
    public void AWindowRunsOnWhileTheGameIsClosed()
    {
        Robot.Do(() => Wiring.Events.RewardedVideoWatched.Raise(1));

        StayAway(11);
        Assert.Equal("1/3", ProgressOf(Videos));
        Assert.Contains("00:59:", Named(Videos).Progress.AchievementTimeRemaining);

        StayAway(1);
        Assert.Equal(("0/3", ""), (ProgressOf(Videos), Named(Videos).Progress.AchievementTimeRemaining));
    }

    /// <summary>However little ahead, as the coin videos' window: it never lasts longer than its length from the clock.</summary>
    [Theory]
    [InlineData(18 * 365 * 24)]
    [InlineData(3)]
    public void AWindowOpenedByAClockSetAheadRunsFromTheLaunchThatPutItRight(double hoursAhead)
    {
        StayAway(hoursAhead);
        Robot.Do(() => Wiring.Events.RewardedVideoWatched.Raise(1));

        StayAway(-hoursAhead);
        Assert.Equal("1/3", ProgressOf(Videos));
        Assert.Contains("11:59:", Named(Videos).Progress.AchievementTimeRemaining);

        StayAway(12);
        Assert.Equal(("0/3", ""), (ProgressOf(Videos), Named(Videos).Progress.AchievementTimeRemaining));
    }

    [Fact]
    public void ACompletedOneWaitsToBeCollectedAndOnlyThenComesBack()
    {
        for (var i = 0; i < 3; i++) Robot.Do(() => Wiring.Events.RewardedVideoWatched.Raise(1));

        StayAway(13);
        EnterTab();
        Assert.Equal(("3/3", "1"), (ProgressOf(Videos), Badge));
        TapOn(Videos, "Collect");

        StayAway(1);
        EnterTab();
        Assert.Equal(("0/3", false), (ProgressOf(Videos), Named(Videos).IsCollected));
        Assert.Contains("You've unlocked: 1/27", Robot.Texts);
    }

    /// <summary>The timer's record holds when the window began; the achievements' record holds the count.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(5L)]
    [InlineData("\u0001%}{ not data")]
    [InlineData("null")]
    [InlineData("[1,\"a\"]")]
    [InlineData("""{"HasBeenCompletedAtLeastOnce":false,"TimeGotLastRewarded":null}""")]
    public void VideosOfAnOpenWindowOutliveADamagedTimer(object? stored)
    {
        Robot.Do(() => Wiring.Events.RewardedVideoWatched.Raise(1));
        QuitAndStore(RewardedRecurringAdTrackingSystem.SAVE_KEY, stored);

        StayAway(2);
        Assert.Equal("1/3", ProgressOf(Videos));
        Assert.Contains("11:59:", Named(Videos).Progress.AchievementTimeRemaining);
        Assert.Equal(stored is not null, Prefs.Has(RewardedRecurringAdTrackingSystem.SAVE_KEY + SafeRead.DamagedSuffix));

        // The window runs from the launch that lost its start, and ends as any other.
        StayAway(12);
        Assert.Equal(("0/3", ""), (ProgressOf(Videos), Named(Videos).Progress.AchievementTimeRemaining));
    }

    /// <summary>The backup's copy of the timer is of a window that ended before this one opened: taken as the entry did not read, or
    /// as the damaged file's recovery, which could not read its index, took every entry that it lacked from the backup.</summary>
    [Theory]
    [InlineData("the entry garbled")]
    [InlineData("the file's index spoiled")]
    public void VideosOfAnOpenWindowOutliveATimerTakenFromAnOlderCopy(string damage)
    {
        Robot.Do(() => Wiring.Events.RewardedVideoWatched.Raise(1));
        var older = Robot.QuitAndCopySave();

        StayAway(13);
        Robot.Do(() => Wiring.Events.RewardedVideoWatched.Raise(1));
        var isGarbled = damage == "the entry garbled";
        QuitAndStore(RewardedRecurringAdTrackingSystem.SAVE_KEY, isGarbled ? "\u0001%}{ not data" : null);
        if (!isGarbled) SpoilIndex(PrefsFile);
        Robot.UseAsBackup(older);

        StayAway(2);
        if (isGarbled) Assert.Contains(RewardedRecurringAdTrackingSystem.SAVE_KEY, Robot.Host.PrefsEntriesTakenFromBackup);
        else Assert.Equal(1, Robot.Host.RestoredPrefsEntries);
        Assert.Equal("1/3", ProgressOf(Videos));
        Assert.Contains("11:59:", Named(Videos).Progress.AchievementTimeRemaining);
    }

    [Fact]
    public void ACompletedOneStillCountsWhenTheTimerIsDamaged()
    {
        for (var i = 0; i < 3; i++) Robot.Do(() => Wiring.Events.RewardedVideoWatched.Raise(1));
        QuitAndStore(RewardedRecurringAdTrackingSystem.SAVE_KEY, "garbage");

        StayAway(2);
        EnterTab();
        Assert.Equal(("3/3", "1", true), (ProgressOf(Videos), Badge, Named(Videos).Progress.IsCompletedTakingIntoAccountReccuring));
        Assert.Contains("You've unlocked: 1/27", Robot.Texts);
    }

    /// <summary>Turns the root page of the table's index to noise, so that the file fails its check and lists no keys.</summary>
    private static void SpoilIndex(string file)
    {
        long page, size;
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand("SELECT rootpage FROM sqlite_master WHERE name = 'sqlite_autoindex_prefs_1'", connection);
            page = (long)command.ExecuteScalar()!;
            command.CommandText = "PRAGMA page_size";
            size = (long)command.ExecuteScalar()!;
        }

        var noise = new byte[size];
        new Random(1).NextBytes(noise);
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        stream.Position = (page - 1) * size;
        stream.Write(noise);
    }

    private void Watch(int videos)
    {
        for (var i = 0; i < videos; i++) TapOn(Videos, "Watch").Wait(8);
    }
}
