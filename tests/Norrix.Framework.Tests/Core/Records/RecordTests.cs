/*
 * Checks how records are stored, listed, flushed and recovered when damaged. Tests write through
 * DataCache, DataCacheLite or directly through Prefs, then read back by another route to see the
 * stored form. KillAndRelaunch ends the app and starts it again on the same device, which shows
 * what had really been written by then.
 */
namespace Norrix.Framework.Tests.Core.Records;

public sealed class RecordTests : IDisposable
{
    private readonly TestPhone m_Device = new();

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void RecordsAreStoredAsBase64OfCompactJsonAndListedOnce()
    {
        DataCache.SaveData("a", new Score { Points = 1 });
        DataCache.SaveData("a", new Score { Points = 7 });
        DataCache.SaveData("b", new Score());
        DataCache.SaveData("unlisted", new Score(), storeId: false);
        DataCache.RemoveData("b");

        Assert.Equal("eyJQb2ludHMiOjd9", Prefs.GetString("a"));
        // The second save of "a" adds no second id, "b" left the list when removed, and storeId
        // kept "unlisted" out.
        Assert.Equal("""{"Ids":["a"]}""", DataCache.LoadString("data_cache_keylist"));
        Assert.Null(DataCache.LoadData<Score>("b"));
    }

    [Fact]
    public void ALiteRecordSurvivesAKillAtOnceAndAnOrdinaryOneAfterFocusIsLost()
    {
        DataCacheLite.SaveData("lite", new Score { Points = 1 });
        DataCache.SaveData("early", new Score());
        KillAndRelaunch();
        Assert.Equal(1, DataCacheLite.LoadData<Score>("lite")?.Points);
        Assert.False(DataCache.HasData("early"));

        DataCache.SaveData("late", new Score());
        // Losing focus is what writes ordinary records out; without it "late" would be lost like
        // "early".
        m_Device.Host.Game.RaiseFocus(false);
        KillAndRelaunch();
        Assert.True(DataCache.HasData("late"));
    }

    /// <summary>
    /// The last case parses well and is refused only by IsSound, while the others fail as JSON or
    /// do not fit Score.
    /// </summary>
    [Theory]
    [InlineData("{\"Points\":")]
    [InlineData("garbage")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Points\":\"many\"}")]
    [InlineData("{\"Points\":-1}")]
    public void ADamagedEntryIsAnErrorAndIsSetAside(string json)
    {
        var encoded = DataCache.EncodeBase64(json);
        Check("plain", json, key => SafeRead.Entry<Score>(key, IsSound));
        Check("record", encoded, key => DataCache.ReadData<Score>(key, IsSound));
        Check("lite", encoded, key => DataCacheLite.ReadData<Score>(key, IsSound));
        Assert.True(SafeRead.Remote<Score>("remote", json, IsSound).IsDamaged);

        // One error for each of the four readers; the second read in Check finds nothing and adds
        // none.
        Assert.Equal(4, m_Device.Errors.Count);
        Assert.Empty(m_Device.Exceptions);

        static bool IsSound(Score score) => score.Points >= 0;

        static void Check(string key, string stored, Func<string, Reading<Score>> read)
        {
            Prefs.SetString(key, stored);
            Assert.True(read(key).IsDamaged);
            // The damaged text is kept under a second key and the first is emptied, so the same
            // damage is not reported again.
            Assert.Equal(stored, Prefs.GetString(key + ".damaged"));
            Assert.True(read(key).IsMissing);
        }
    }

    [Fact]
    public void ARawEntryCannotBeLoadedButShowsInASnapshot()
    {
        DataCache.SaveString("AdsTestMode", "AdsTestMode");
        DataCache.SaveData("score", new Score());

        // The text has 11 characters, which is no valid Base64 length, so decoding it throws.
        Assert.Throws<FormatException>(() => DataCache.LoadData<Score>("AdsTestMode"));
        Assert.Equal(["AdsTestMode", """{"Points":0}"""], DataCache.GetSnapshot().Entries.Select(entry => entry.Data));
    }

    [Fact]
    public void ADamagedKeyListDoesNotStopSaving()
    {
        Prefs.SetString(DataCache.KeyListId, "not Base64!");
        DataCache.SaveData("score", new Score());

        // The unreadable list is replaced by a new one that starts with the record being saved.
        Assert.Equal(["score"], DataCache.GetIdsList()!.Ids);
    }

    private void KillAndRelaunch()
    {
        m_Device.Host.Kill();
        m_Device.Relaunch();
    }

    private sealed class Score
    {
        public int Points;
    }
}
