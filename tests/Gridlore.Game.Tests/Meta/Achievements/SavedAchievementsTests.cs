/*
 * Guards the saved form of achievements at two levels. The first tests turn values to bytes and
 * back directly, where bad input may fail only with InvalidDataException. The later ones put texts
 * into the preferences before the game starts and then look at which achievements it comes up
 * with.
 */
using System.Formats.Nrbf;
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Achievements.Goals;
using static Gridlore.Game.Meta.Achievements.AchievementHelperFunctions;

namespace Gridlore.Game.Tests.Meta.Achievements;

public sealed class SavedAchievementsTests
{
    /// <summary>
    /// Goes before each handwritten record, with 0B after it, to make a whole stream that the
    /// decoder accepts.
    /// </summary>
    private const string Header = "0001000000FFFFFFFF0100000000000000";

    private static readonly object[] s_Shapes =
        [true, 42, new DateTime(2026, 12, 26, 10, 0, 0), new HashSet<DayOfWeek> { DayOfWeek.Sunday, DayOfWeek.Saturday }, new HashSet<DayOfWeek>()];

    [Fact]
    public void TheFourShapesComeBackAsTheyWent()
    {
        Assert.All(s_Shapes, value => Assert.Equal(value, ByteArrayToObject(ObjectToByteArray(value))));
        // The round trip would also pass if writer and reader changed together; this fixed text
        // would not, and it keeps older saves readable.
        Assert.Equal("AAEAAAD/////AQAAAAAAAAAEAQAAAAxTeXN0ZW0uSW50MzIBAAAAB21fdmFsdWUACCoAAAAL", Convert.ToBase64String(ObjectToByteArray(42)));
    }

    [Theory]
    [InlineData("0601000000026869")] // A string.
    [InlineData("0401000000044576696C00000000")] // A class named "Evil".
    [InlineData("0F01000000010000000807000000")] // An eighth weekday.
    public void SoundRecordsOfAnyOtherShapeAreRefused(string record)
    {
        var bytes = Convert.FromHexString($"{Header}{record}0B");

        // The record itself is sound, so the refusal below is owed to its shape and not to damage.
        Assert.NotNull(NrbfDecoder.Decode(new MemoryStream(bytes)));
        Assert.Throws<InvalidDataException>(() => ByteArrayToObject(bytes));
    }

    [Fact]
    public void DamagedBytesFailInOneWayOnly()
    {
        // Three variants for each position: cut off there, or that one byte replaced by 0xFF or by
        // 0x07. At position 0 the cut leaves nothing at all.
        var damaged =
            from bytes in s_Shapes.Select(ObjectToByteArray)
            from at in Enumerable.Range(0, bytes.Length)
            from variant in (byte[][])[bytes[..at], [.. bytes[..at], 0xFF, .. bytes[(at + 1)..]], [.. bytes[..at], 0x07, .. bytes[(at + 1)..]]]
            select variant;

        // A changed byte can still give a readable value, so no exception is fine as well.
        Assert.All(damaged, bytes => Assert.True(Record.Exception(() => ByteArrayToObject(bytes)) is null or InvalidDataException));
    }

    [Fact]
    public void EachDamagedRecordCostsOnlyItsOwnProgress()
    {
        static string Saved(int id, string bytes, bool isCollected) =>
            $$"""{"AchievementPrototypeId":{{id}},"RuntimeProgressSaveData":"{{bytes}}","IsAchievementCollected":{{Json.Write(isCollected)}}}""";
        var seven = Convert.ToBase64String(ObjectToByteArray(7));
        // Ids 99 and -1 and the null are dropped. Id 6 has unreadable bytes, so it falls back to
        // 0/10 but stays collected. Front Row Seat appears without a record here.
        string[] records =
            [Saved(3, seven, false), Saved(99, seven, false), Saved(-1, seven, false), "null", Saved(1, seven, true), Saved(6, "?!", true)];

        using var robot = Robot.Start(new RobotOptions
        {
            Saved = () => Prefs.SetString(AchievementsDatabase.ALL_SAVED_ACHIEVEMENTS_KEY, $"[{string.Join(',', records)}]"),
        });
        robot.Relaunch();

        Assert.Equal(
            [("Wordsmith", "7/10", false), ("First Ink", "", true), ("Light Snack", "0/10", true), ("Front Row Seat", "0/3", false)],
            Wiring.Achievements.AllAchievementsRuntime.Select(it => (it.AchievementName, it.Progress.ProgressText, it.IsCollected)));
        Assert.StartsWith($"[{records[0]},", Prefs.GetString(AchievementsDatabase.ALL_SAVED_ACHIEVEMENTS_KEY));
    }

    [Theory]
    [InlineData(AchievementsDatabase.ALL_SAVED_ACHIEVEMENTS_KEY, "[{")]
    [InlineData(AchievementsEventsInvoker.ACHIEVEMENTS_INVOKER_SAVE_KEY, "[]")]
    [InlineData(RewardedRecurringAdTrackingSystem.SAVE_KEY, """{"HasBeenCompletedAtLeastOnce":true,"TimeGotLastRewarded":"AAEA"}""")]
    [InlineData(RewardedRecurringAdTrackingSystem.SAVE_KEY, """{"TimeGotLastRewarded":"?!"}""")]
    [InlineData(RewardedRecurringAdTrackingSystem.SAVE_KEY, """{"TimeGotLastRewarded":[1,999]}""")]
    public void AnUnreadableEntryIsSetAsideAndTheGameStartsClean(string key, string text)
    {
        using var robot = Robot.Start(new RobotOptions { Saved = () => Prefs.SetString(key, text) });

        Assert.Equal(text, Prefs.GetString(key + SafeRead.DamagedSuffix));
        // None counts as completed, not even where the stored text says so beside a time that does
        // not read: the entry is dropped as a whole.
        Assert.Equal(19, Wiring.Achievements.AllAchievementsRuntime.Count(it => !it.Progress.IsCompletedTakingIntoAccountReccuring));
    }
}
