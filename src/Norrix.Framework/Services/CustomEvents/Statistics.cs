namespace Norrix.Framework.Services.CustomEvents;

/// <summary>Two lifetime figures of the player.</summary>
public interface IStatistics
{
    int RoundsPlayed { get; }
    int AppLaunches { get; }
}

/// <summary>Answers from the counters of the custom events.</summary>
public sealed class Statistics : Module<Statistics>, IStatistics
{
    private ICustomEventLib? m_Counters;

    public int RoundsPlayed => (int)(m_Counters?.TotalEndGame ?? 0);
    public int AppLaunches => (int)(m_Counters?.NumSessionsPlayedSinceInstallation ?? 0);

    public void Initialize(ICustomEventLib customEventLib) => m_Counters = customEventLib;
}
