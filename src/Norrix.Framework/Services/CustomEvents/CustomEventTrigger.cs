namespace Norrix.Framework.Services.CustomEvents;

/// <summary>What is counted over the lifetime of an install.</summary>
public enum CustomEventTrigger { StartGame, EndGame, Interstitial, StartSession, DailySession, SecondsPlayed }
