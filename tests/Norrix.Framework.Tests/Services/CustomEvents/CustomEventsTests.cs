/*
 * Checks the rules that turn play counters into named analytics events, each sent at most once per
 * device, and the import of counters from older storage formats. CustomEventLib keeps the counters
 * and the names already triggered, and compares them with the rules served by remote config. Most
 * tests serve rules through ServicesRig, finish a round through EventManager and then read what
 * the services received. The conversion tests work on stored data directly.
 */
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.CustomEvents;
using Norrix.Framework.Services.CustomEvents.IosMigration;
using Norrix.Framework.Services.CustomEvents.OldQzCustomEvents;
using Norrix.Framework.Services.Hub;
using Norrix.VirtualDevice.Services;

namespace Norrix.Framework.Tests.Services.CustomEvents;

public sealed class CustomEventsTests
{
    /// <summary>
    /// The first group asks for 99 launches and is not met here, so an event after one board shows
    /// that a single fulfilled group is enough.
    /// </summary>
    private const string OneBoard =
        """ "Conditions": [[{ "Metric": "Launches", "MinValue": 99 }], [{ "Metric": "EndGameScreen", "MinValue": 1 }]] """;

    private static CustomEventLib Lib => CustomEventLib.Instance;

    /// <summary>
    /// With 10 and 20, a count of 10 passes and 20 does not. A maximum of 0 means no upper bound,
    /// so 5 and 0 accept 1000.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 10, true)]
    [InlineData(10, 20, 9, false)]
    [InlineData(10, 20, 20, false)]
    [InlineData(0, 20, 0, true)]
    [InlineData(5, 0, 1000, true)]
    [InlineData(5, 0, 4, false)]
    public void ARuleIncludesItsMinimumButNotItsMaximum(int min, int max, int boards, bool passes)
    {
        using var device = new TestPhone();
        // Rules are not evaluated while the counter is raised, so only the explicit Check below
        // decides.
        CustomEventLib.CreateInstance().IncreaseEventDebug(CustomEventTrigger.EndGame, boards, checkEvents: false);

        Assert.Equal(passes, new Rule(Metric.EndGameScreen, min, max).Check(Lib));
    }

    [Fact]
    public void ARuleFiresOnceForADeviceAndAnIncompleteOneNever()
    {
        using var rig = Serving($$"""
            { "Name": "{{new string('a', 41)}}", {{OneBoard}}, "Limit": {} }, { "Name": "{{new string('b', 40)}}", {{OneBoard}}, "Limit": {} },
            { "Name": "twin", {{OneBoard}}, "Limit": {} }, { "Name": "twin", {{OneBoard}}, "Limit": {} },
            { "Name": "too_late", {{OneBoard}}, "Limit": { "Metric": 2, "MaxValue": 1 } },
            { "Name": "no_limit", {{OneBoard}} }, { "Name": "gap", "Conditions": [[null]], "Limit": {} }, null
            """).Start();

        // A name of 41 characters is cut to 39, while one of 40 is left whole. The twins send one
        // event. An exceeded limit, a missing limit, a null condition and a null entry send none.
        string[] expected = [new string('a', 39), new string('b', 40), "twin"];
        Assert.Equal(expected, rig.EventsOf(EventManager.Instance.EmitGameRoundFinished));
        // These services have received other events before, so only the last three are compared.
        Assert.All(["social", "attribution"], service => Assert.Equal(expected, rig.Events(service)[^3..]));
        Assert.False(Lib.ApplyRemoteConfig("{ broken"));
        // The refused text does not replace the loaded rules: of the eight entries served, four
        // are still there afterwards.
        Assert.Equal((4, 4), (Lib.GetConfig().Conditions.Count, rig.Device.Errors.Count));
        Assert.Empty(rig.Device.Exceptions);

        // The triggered names are stored, so the same rules stay silent after a relaunch.
        rig.Relaunch().EventsOf(EventManager.Instance.EmitGameRoundFinished);
        Assert.Empty(rig.Events().Intersect(expected));
    }

    [Fact]
    public void AServiceThatFailsKeepsTheEventFromNoOther()
    {
        using var rig = Serving($$"""{ "Name": "first_board", {{OneBoard}}, "Limit": {} }""").Start();
        // Only the analytics service fails. The other two still receive the event, and its name is
        // marked as triggered, so the rule counts as used.
        rig.Device.Phone.SetMode(AnalyticsService.StandInName, Modes.Failing);
        rig.EventsOf(EventManager.Instance.EmitGameRoundFinished);

        Assert.All(["social", "attribution"], service => Assert.Equal("first_board", rig.Events(service)[^1]));
        Assert.Contains("first_board", Lib.GetData().TriggeredConditions);
        Assert.Empty(rig.Device.Exceptions);
    }

    [Fact]
    public void WithoutConsentANameWaitsEvenAfterItsRuleHasGone()
    {
        using var rig = Serving($$"""{ "Name": "first_board", {{OneBoard}}, "Limit": {} }""").Start();
        ConsentManager.Instance.RemoveConsent();
        Assert.Empty(rig.EventsOf(EventManager.Instance.EmitGameRoundFinished));

        // The rule is gone from the served config, so the event sent below can only come from the
        // name kept over the relaunch.
        rig.Serve("{}").Relaunch();
        ConsentManager.Instance.GiveConsent();
        // Sixty-one steps of one second leave time for the waiting name to be sent and complete
        // exactly one minute of play.
        rig.Host.Step(61, secondsEach: 1);

        Assert.Single(rig.Events(), "first_board");
        Assert.Equal(1, Lib.TotalMinutesPlayed);
    }

    [Fact]
    public void ANewDayIsANewDate()
    {
        using var rig = new ServicesRig().Start();
        (TimeSpan Away, long Launches, long Days)[] visits =
            [(TimeSpan.FromHours(1), 2, 1), (TimeSpan.FromHours(14), 3, 2), (TimeSpan.FromDays(365), 4, 3)];

        foreach (var (away, launches, days) in visits)
        {
            rig.Host.Clock.Now += away;
            rig.Relaunch();
            Assert.Equal((launches, days), (Lib.NumSessionsPlayedSinceInstallation, Lib.TotalDailySessions));
        }

        Assert.Equal(365, Lib.NumDaysSinceInstallation);
    }

    /// <summary>
    /// An unreadable date or a null list costs only that field, and the 2 boards survive.
    /// Unreadable counters start again from 0, and the record is set aside.
    /// </summary>
    [Theory]
    [InlineData("""{"Events":{"EndGame":2},"InstalationDate":"soon"}""", 2, false)]
    [InlineData("""{"Events":{"EndGame":2},"TriggeredConditions":null}""", 2, false)]
    [InlineData("""{"Events":"many"}""", 0, true)]
    public void ADamagedRecordKeepsWhatCanBeRead(string record, long boards, bool isSetAside)
    {
        using var rig = new ServicesRig();
        // The record must be in place before the rig starts, because the counters are loaded then.
        DataCacheLite.SaveString(CustomEventLib.DataId, record);
        rig.Start();

        Assert.Equal((boards, 0, isSetAside), (Lib.TotalEndGame, Lib.NumDaysSinceInstallation, Prefs.Has("custom_event_lib_data.damaged")));
    }

    [Fact]
    public void TheOldFilesAreConverted()
    {
        using var device = new TestPhone();
        // With no old data there is nothing to convert, which null tells the caller.
        Assert.Null(Converter.ConvertToTheLatestVersion());
        Prefs.SetString("PrefsTimeDayInstallationCustomEvents", "03/04/2020 05:00:00");
        File.WriteAllText(Converter.PathSerializationEvents, """{"keys":[0,4],"values":[7,90]}""");
        File.WriteAllText(Converter.PathSerializationConditions, $$"""
            {"keys":[{"name":"{{new string('a', 45)}}","conditions":[{"values":[{"metric":3,"minValue":2}]}]},{"name":"b"}],"values":[true,false]}
            """);

        var data = Converter.ConvertToTheLatestVersion()!;

        // Only the condition stored with true counts as triggered. Its 45 characters are cut to
        // 39, as for served rules, so the name still matches and the event is not sent again.
        Assert.Equal([new string('a', 39)], data.TriggeredConditions);
        // The old value 90 yields one whole minute; the remainder does not round up.
        Assert.Equal((7, 1), (data.CountOf(CustomEventTrigger.EndGame), data.MinutesPlayed()));
        // The old date is read month first, as 4 March.
        Assert.Equal(new DateTime(2020, 3, 4, 5, 0, 0), data.InstalationDate);
        Assert.Equal(Metric.EndGameScreen, Converter.ConvertConditions().Keys.First().Conditions![0]![0]!.Metric);
    }

    [Fact]
    public void TheIosCountsAreAddedOnceEvenAfterABadDate()
    {
        using var device = new TestPhone();
        var (counters, preferences, old) = (new MockNativeCustomEvents(), new MockiOSPrefsSystem(), IosMigrationUtility.GetData());
        (old.Integers["QzApStNOK"], old.Integers["QzApStNdpK"], old.Integers["QzApStmpk"], old.Strings["QzApStLDOk"]) = (7, 3, 45, "yesterday");
        preferences.InjectData(old);
        var migration = new CustomEventsiOSConversion(counters);
        migration.InjectPreferencesSystem(preferences);

        // The bad date must stop the migration before a counter is added or the work is marked as
        // done. Otherwise the retry would double the counts or be skipped.
        Assert.Throws<FormatException>(() => migration.Migrate());
        // The preferences hold this same object, so the corrected date reaches the migration
        // without a new injection.
        old.Strings["QzApStLDOk"] = "20190918";
        migration.Migrate();
        // The extra call must change nothing: the counts stay at 7, 3 and 45.
        migration.Migrate();

        Assert.Equal((7, 3, 45), (counters.NumSessionsPlayedSinceInstallation, counters.TotalDailySessions, counters.TotalMinutesPlayed));
        Assert.Equal((new DateTime(2019, 9, 17), 35), (counters.GetData().InstalationDate.Date, counters.GetData().TriggeredConditions.Count));
    }

    /// <summary>
    /// The rules are pasted into the JSON array as they stand, so callers pass complete entries
    /// separated by commas.
    /// </summary>
    private static ServicesRig Serving(string rules) => new ServicesRig().Serve($$"""{ "custom_events_config": { "Conditions": [{{rules}}] } }""");
}
