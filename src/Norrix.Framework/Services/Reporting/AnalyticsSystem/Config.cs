using Norrix.Platform.Basics;

namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>The fixed settings of analytics.</summary>
public static class Config
{
    public const string DataPrefsName = "analytics_data";
    public const string DataFileName = "analytics-data.json";

    /// <summary>Whether an event with parameters is sent again with their values in its name.</summary>
    public static bool SendDuplicatedSingleEvents => true;

    public static TimeSpan MinimumSessionDuration => TimeSpan.FromSeconds(10);
    public static TimeSpan SessionTimeoutDuration => TimeSpan.FromMinutes(30);
    public static string DefaultUserId => Launch.Current.Service<IDeviceIdentity>().UniqueId;
    public static string DataSavingPath => Path.Combine(Application.DataFolder, DataFileName);
}
