namespace Norrix.Framework.Services.CustomEvents;

/// <summary>A figure that a rule can test.</summary>
public enum Metric { LaunchDays, MinutesPlayed, Launches, EndGameScreen, InterstitialRatio, AllAdsRatio, DaysAfterInstall, AdRevenue }

/// <summary>Tests that a figure is at least a minimum and below a maximum. A bound that is not positive does not bind.</summary>
public sealed class Rule()
{
    public const double FromMicros = 0.000001;

    public Metric Metric;
    public float MinValue = -1;
    public float MaxValue = -1;

    public Rule(Metric metric, int minValue, int maxValue) : this() => (Metric, MinValue, MaxValue) = (metric, minValue, maxValue);

    public bool Check(ICustomEventLib eventLib)
    {
        var value = ValueIn(eventLib);
        if (MaxValue <= 0) return value >= MinValue;

        return value < MaxValue && (MinValue <= 0 || value >= MinValue);
    }

    private float ValueIn(ICustomEventLib eventLib) => Metric switch
    {
        Metric.LaunchDays => eventLib.TotalDailySessions,
        Metric.MinutesPlayed => eventLib.TotalMinutesPlayed,
        Metric.Launches => eventLib.NumSessionsPlayedSinceInstallation,
        Metric.EndGameScreen => eventLib.TotalEndGame,
        Metric.InterstitialRatio => eventLib.InterstitialRatio,
        Metric.AllAdsRatio => eventLib.AllAdsRatio,
        Metric.DaysAfterInstall => eventLib.NumDaysSinceInstallation,
        Metric.AdRevenue => (float)(eventLib.CumulativeLtv * FromMicros),
        _ => -1,
    };
}

/// <summary>Tests that must all pass.</summary>
public sealed class ListOfRule : List<Rule?>
{
    public bool Check(ICustomEventLib eventLib) => TrueForAll(rule => rule?.Check(eventLib) == true);
}
