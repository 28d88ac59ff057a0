/*
 * Converts the two old date formats for CustomEventsiOSConversion, and builds a set of old
 * preferences with a value under each key that the conversion looks for.
 */
using System.Globalization;
using Norrix.Framework.Core.Timing;
using static Norrix.Framework.Services.CustomEvents.IosMigration.CustomEventsiOSConversion;

namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>Reads the earlier iOS edition's dates, and makes a sample of its preferences.</summary>
public static class IosMigrationUtility
{
    private const int SampleEventCount = 35;

    public static string[] SampleEvents => [.. Enumerable.Range(1, SampleEventCount).Select(number => $"sample_event_{number}")];

    public static DateTime ParseFrom1970(int unixTimeStamp) => TimeHelper.ToDateTime(unixTimeStamp);

    /// <summary>
    /// Takes exactly eight digits, so "20190918" is midnight on 18 September 2019, and throws a
    /// FormatException on any other form.
    /// </summary>
    public static DateTime ParseFromYyyyMmDd(string value) => DateTime.ParseExact(value, "yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Migrated into a new record, this gives 60 seconds played and still one day, since the first
    /// day is already counted there.
    /// </summary>
    public static MockiOSPrefsSystem.Data GetData() => new()
    {
        Integers =
        {
            [NUM_OPENS_KEY] = 1, [NUM_DAYS_PLAYED_KEY] = 1, [MINUTES_PLAYED_KEY] = 1, [NUM_GAMES_STARTED_KEY] = 1, [NUM_GAMES_ENDED_KEY] = 1,
        },
        Strings = { [LAST_DAY_OPENED_KEY] = "20190918" },
        Doubles = { [INSTALATION_DATE_KEY] = 1568735559 },
        CustomEventsValues = [.. SampleEvents],
    };
}
