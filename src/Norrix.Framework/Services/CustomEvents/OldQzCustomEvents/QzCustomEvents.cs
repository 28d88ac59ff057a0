namespace Norrix.Framework.Services.CustomEvents.OldQzCustomEvents;

/// <summary>The component that sent custom events in an earlier generation. Should an old scene hold one, it removes itself.</summary>
public sealed class QzCustomEvents : Component
{
    protected override void OnCreate() => SceneObject.Destroy();
}

/// <summary>The keys under which that generation stored its dates and its time played.</summary>
public enum QzCustomPrefsPaths { PrefsTimeDayInstallationCustomEvents, PrefsTotalTimePlayed, PrefsStartSessionTimeStamp, PrefsDailySessionTimeStamp }

/// <summary>What that generation counted.</summary>
public enum QzCustomEventTriggerType { ENDGAME, INTERSTITIAL, STARTSESSION, DAILYSESSION, SECONDSPLAYED }
