namespace Norrix.Framework.Services.CustomEvents;

/// <summary>How much the player has played since the install, and how the ads have done.</summary>
public interface ICustomEventLib
{
    int NumDaysSinceInstallation { get; }

    /// <summary>Days with at least one launch.</summary>
    long TotalDailySessions { get; }

    long TotalMinutesPlayed { get; }
    long NumSessionsPlayedSinceInstallation { get; }
    long TotalStartGame { get; }
    long TotalEndGame { get; }
    float InterstitialRatio { get; }
    float AllAdsRatio { get; }

    /// <summary>Ad revenue, in millionths of the currency unit.</summary>
    long CumulativeLtv { get; }
}

/// <summary>Lets the developer menu raise a counter.</summary>
public interface ICustomEventLibDebug
{
    void IncreaseEventDebug(CustomEventTrigger eventType, int amount, bool checkEvents);
}

/// <summary>What the migration from the earlier iOS edition needs of the counters.</summary>
public interface ICustomEventLibIosMig
{
    void IncreaseEvent(CustomEventTrigger eventType, int amount, bool checkEvents);
    Data GetData();
    void Save();
}
