using Gridlore.Desktop;
using Microsoft.Data.Sqlite;
using Norrix.Framework.Engagement.Rating;

namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class DamagedSaveNoticeTests
{
    private const string Notice = "Saved game damaged";
    private const string RateLater = "LATER";

    /// <summary>The notice is shown as the window shows it, before the game starts, and the star dialog that the game may ask for at
    /// once comes behind it. Once it is dismissed, later launches no longer show it.</summary>
    [Theory]
    [InlineData("OK")]
    [InlineData("the back key")]
    public void TheNoticeOfADamagedSaveComesFirstAndOnlyUntilItIsDismissed(string dismissal)
    {
        Robot? robot = null;
        using var started = robot = Robot.Start(new RobotOptions { Prepare = () => ShowNotice(robot) });
        var path = Path.Combine(robot.Host.DataFolder, "prefs.db");
        robot.Quit();
        Spoil(path);

        robot.Relaunch().Do(() => new AppRatingPopupAndroid().ShowRatingPopup()).Wait();

        Assert.True(robot.Sees(Notice) && robot.Sees("RATE IT NOW"));
        Assert.True(robot.CanTap("OK"));
        Assert.False(robot.CanTap(RateLater));
        if (dismissal == "OK") robot.Tap("OK");
        else robot.Press(Key.Back);

        Assert.False(robot.Sees(Notice));
        Assert.True(robot.CanTap(RateLater));
        Assert.False(File.Exists(path + ".notice"));
        robot.Relaunch();
        Assert.False(robot.Sees(Notice));
    }

    /// <summary>The notice of a recovery says what was kept, taken from the older copy and lost, in so many words, and where the files
    /// are: a save that is missing beside its backup, and one cut short beside a backup that was refused, which is kept aside.</summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("cut beside a refused backup")]
    public void TheNoticeOfARecoverySaysWhatWasKeptTakenAndLost(string damage)
    {
        using var robot = Played(out var path);
        var saved = Rows(path);
        if (damage == "missing") File.Delete(path);
        else
        {
            File.Delete(path + ".backup-hash");
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..^4096]);
        }

        robot.Relaunch();

        var lost = saved.Keys.Except(Rows(path).Keys).Count();
        var (told, files) = damage == "missing"
            ? ("Your progress could not be read, so it was taken from an older copy.", "")
            : ($"What could still be read in it was kept. {lost} parts of your progress could be read neither in it nor in an older copy, and are lost. "
                + "The older copy kept beside it was damaged too, so it was not used. The damaged file and the older copy are kept as:",
                $"{path}.damaged-1\n{path}.backup.refused-1");
        Assert.Equal(1, robot.Texts.Count(text => text == Notice));
        Assert.Contains(told, robot.Texts);
        if (files.Length > 0) Assert.Contains(files, robot.Texts);
        Assert.True(damage == "missing" ? Rows(path).Count == saved.Count : lost > 0, $"{lost} entries were lost.");
        Assert.Equal(robot.Host.LostPrefsEntries, lost);
    }

    /// <summary>Entries that do not read while the game runs are told of once a launch, a notice for those taken from the older copy and
    /// one for those that start afresh, each counting them all.</summary>
    [Theory]
    [InlineData(true, "2 parts of your progress could not be read, so they were taken from an older copy.")]
    [InlineData(false, "2 parts of your progress could not be read, and no older copy of them could be used, so they start afresh. The older copy kept beside it was damaged too, so it was not used. It is kept as:")]
    public void EntriesThatDoNotReadAreToldOfOnceALaunch(bool backupIsSound, string told)
    {
        using var robot = Played(out var path);
        if (!backupIsSound) File.Delete(path + ".backup-hash");
        foreach (var key in (string[])["PLAYER_BANK", "User_Data_Save"]) Sql(path, $"UPDATE prefs SET value = 'x{{' WHERE key = '{key}'");

        robot.Relaunch();

        Assert.Equal(1, robot.Texts.Count(text => text == Notice));
        Assert.Contains(told, robot.Texts);
        Assert.Equal(backupIsSound ? 2 : 0, robot.Host.PrefsEntriesTakenFromBackup.Count);
        Assert.Equal(backupIsSound ? 0 : 2, robot.Host.PrefsEntriesLost.Count);
        if (!backupIsSound) Assert.Contains($"{path}.backup.refused-1", robot.Texts);
    }

    /// <summary>A launch that has played for more than a minute, and so made a backup at its first fold, and has quit.</summary>
    /// <summary>
    /// A disk that garbles a member's name leaves JSON that parses, whose member would fall back to its default and be saved so, over
    /// the backup's good copy. The entry counts as damaged instead, and the backup's copy is taken, and told of.
    /// </summary>
    [Fact]
    public void ARecordWhoseMemberNameIsGarbledIsTakenFromTheOlderCopy()
    {
        using var robot = Played(out var path);
        var installed = robot.Now.Date;
        const string Garble = """replace(value, '"UserInstallDate":{"Year"', '"UserInstallDate":{"YeXr"')""";
        Sql(path, $"UPDATE prefs SET value = {Garble} WHERE key = '{UserData.SAVE_DATA}'");
        Assert.Contains("YeXr", (string)Rows(path)[UserData.SAVE_DATA]);

        robot.Relaunch(TimeSpan.FromDays(2));

        Assert.Contains(UserData.SAVE_DATA, robot.Host.PrefsEntriesTakenFromBackup);
        Assert.True(robot.Sees("A part of your progress could not be read, so it was taken from an older copy."));
        Assert.Equal(new CrosswordDate(installed), robot.Wiring.UserData.UserInstallDate);
    }

    private static Robot Played(out string path)
    {
        Robot? robot = null;
        robot = Robot.Start(new RobotOptions { Prepare = () => ShowNotice(robot) });
        var file = path = Path.Combine(robot.Host.DataFolder, "prefs.db");
        robot.Wait(61).WaitInRealTime(() => File.Exists(file + ".backup"));
        robot.Quit();
        return robot;
    }

    private static void Sql(string file, string statement)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }

    private static Dictionary<string, object> Rows(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = command.ExecuteReader();
        var read = new Dictionary<string, object>();
        while (rows.Read()) read.Add(rows.GetString(0), rows.GetValue(1));
        return read;
    }

    // The first launch has nothing to tell of, and no robot yet.
    private static void ShowNotice(Robot? robot)
    {
        if (robot is not null) DamagedSaveNotice.ShowFor(robot.Host);
    }

    /// <summary>Every page but the first turns to noise, as on a disk that failed.</summary>
    private static void Spoil(string path)
    {
        const int FirstPage = 4096;
        var bytes = File.ReadAllBytes(path);
        bytes.AsSpan(FirstPage).Fill(0x55);
        File.WriteAllBytes(path, bytes);
    }
}
