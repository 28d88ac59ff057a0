namespace Norrix.Framework.Services.CustomEvents;

/// <summary>Adds the time played to the lifetime counters, five seconds at a time.</summary>
public sealed class PlaytimeTracker : Component
{
    private const int PlaytimeSendIntervalInSeconds = 5;

    private CustomEventLib? m_Lib;
    private float m_PlaytimeInSeconds;

    public void Initialize(CustomEventLib lib) => m_Lib = lib;

    protected override void OnFrame()
    {
        m_PlaytimeInSeconds += FocusedTime.OfThisFrame(Stage);
        if (m_PlaytimeInSeconds < PlaytimeSendIntervalInSeconds) return;

        m_PlaytimeInSeconds -= PlaytimeSendIntervalInSeconds;
        m_Lib?.IncreasePlaytime(PlaytimeSendIntervalInSeconds);
    }
}
