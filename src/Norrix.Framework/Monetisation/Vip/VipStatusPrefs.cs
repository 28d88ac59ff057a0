/*
 * Keeps one UTC time as text in the data cache. Load must run before the time is read, or the
 * stored value is not seen; setting a new time saves at once.
 */
using System.Globalization;

namespace Norrix.Framework.Monetisation.Vip;

/// <summary>Remembers when the daily bonus was last collected, in a form that no change of language can spoil.</summary>
public sealed class VipStatusPrefs
{
    private const string Key = "VipStatusPrefs";
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private Data m_Data = new();

    /// <summary>
    /// Text that does not match the format gives the Unix epoch, so the last collection counts as
    /// long past.
    /// </summary>
    public DateTime GetDailyBonusCollectedDateTime() =>
        DateTime.TryParseExact(m_Data.DailyBonusCollectedDateTime, DateFormat, CultureInfo.InvariantCulture, AsUtc, out var moment)
            ? moment
            : DateTime.UnixEpoch;

    public void SetDailyBonusCollectedDateTime(DateTime utc)
    {
        // The invariant culture fixes the separators, which would otherwise follow the device's
        // language. The text names no zone, so the argument must be UTC.
        m_Data.DailyBonusCollectedDateTime = utc.ToString(DateFormat, CultureInfo.InvariantCulture);
        Save();
    }

    public void Save() => DataCache.SaveData(Key, m_Data, storeId: true);

    public void Load() => m_Data = DataCache.ReadData<Data>(Key).Or(new Data());

    /// <summary>The stored record.</summary>
    public sealed class Data
    {
        public string DailyBonusCollectedDateTime = "";
    }
}
