/*
 * Checks remotely configured rules against the counts, and hands the names of those that pass to
 * the frameworks. Initialize loads the record, subscribes to the configuration and the game
 * rounds, and starts a periodic check. CheckTriggers moves a passing name into
 * WaitingToBeSentEvents, where it stays, saved, until the frameworks are ready and consent is
 * given. SendWaitingEvents then records it in TriggeredConditions. A rule whose name is in either
 * list is removed from m_Config, so the two lists are what prevents a repeat.
 */
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Services.CustomEvents;

/// <summary>Counts the player's activity, and sends a rule's name the first time that the counts pass it, once for each device.</summary>
public sealed partial class CustomEventLib : Module<CustomEventLib>
{
    public const string RemoteConfigKey = "custom_events_config";

    private const float CheckTriggersIntervalSeconds = 60;
    private const int RuleNameMaxLength = 40;

    private RemoteConfig m_Config = new();
    private IRemoteConfigSystem? m_RemoteConfig;
    private ICustomEventLibDataProvider? m_DataProvider;
    private bool m_IsInitialized;

    public ICustomEventLibFrameworks? Frameworks { get; private set; }
    public bool IsConsentGiven => m_DataProvider is { IsConsentGiven: true };

    /// <summary>Null, and an error in the log, for a document that cannot be read.</summary>
    public static RemoteConfig? LoadConfigFromJson(string? json) =>
        SafeRead.Remote<RemoteConfig>(RemoteConfigKey, json, config => config.Conditions is not null).Value;

    /// <summary>An overlong name is cut to one less than the limit, which is how the names already sent were cut.</summary>
    public static string ValidateConditionName(string name) => name.Length > RuleNameMaxLength ? name[..(RuleNameMaxLength - 1)] : name;

    /// <summary>Takes out of play the rules whose names are waiting or have been sent.</summary>
    public static void ApplyConfigToData(RemoteConfig config, Data data)
    {
        RemoveTriggeredConditions(config.Conditions, data.WaitingToBeSentEvents);
        RemoveTriggeredConditions(config.Conditions, data.TriggeredConditions);
    }

    /// <summary>
    /// Changes the given list itself and returns how many rules it removed. Rules without a name
    /// are left in.
    /// </summary>
    public static int RemoveTriggeredConditions(List<ComposedRule?> conditions, List<string> triggered) =>
        conditions.RemoveAll(rule => rule?.Name is { } name && triggered.Contains(name));

    public void Initialize(
        IRemoteConfigSystem remoteConfigSystem,
        ICustomEventLibDataProvider dataProvider,
        ICustomEventLibFrameworks? frameworks,
        IEventManager eventManager)
    {
        // A second call would subscribe to the round events again and count each round twice.
        if (m_IsInitialized) return;

        m_IsInitialized = true;
        (m_RemoteConfig, m_DataProvider, Frameworks) = (remoteConfigSystem, dataProvider, frameworks);
        // Must precede WhenReady: ApplyRemoteConfig filters the rules by m_Data and then saves it,
        // which before loading would overwrite the stored record.
        Load();
        remoteConfigSystem.WhenReady(ApplyRemoteConfig);
        eventManager.GameRoundFinished += OnGameRoundFinished;
        eventManager.GameRoundStarted += OnGameStarted;
        ServiceObject.Create("CustomEventLib - ValueTracker", new PlaytimeTracker()).Initialize(this);
        Run(CheckLoop());
        CrashReports.Log("Cel init");
        // Needs the loaded record, whose day stamp decides whether this launch opens a new day.
        RegisterStartSession();
    }

    public RemoteConfig GetConfig() => m_Config;

    public void ApplyRemoteConfig()
    {
        if (!ApplyRemoteConfig(m_RemoteConfig?.GetValueString(RemoteConfigKey))) return;

        Save();
        CheckTriggers();
    }

    /// <returns>Whether the text held a configuration. If not, the one in play stays.</returns>
    public bool ApplyRemoteConfig(string? json)
    {
        // Leaves m_Config and m_Data untouched when the text cannot be read.
        if (LoadConfigFromJson(json) is not { } config) return false;

        foreach (var rule in config.Conditions)
        {
            // Cut before ApplyConfigToData compares names, since the stored ones are cut as well.
            // A name of 40 characters stays whole, and one of 41 becomes 39.
            if (rule?.Name is { } name) rule.Name = ValidateConditionName(name);
            if (rule?.IsComplete() != true) Logger.ForceLogError($"The custom event \"{rule}\" is incomplete and will never be sent.");
        }

        m_Config = config;
        ApplyConfigToData(m_Config, m_Data);
        return true;
    }

    public void CheckTriggers()
    {
        ApplyConfigToData(m_Config, m_Data);
        // Two rules may share a name, as alternatives for one event, and Distinct then queues it
        // once. The array is complete before the lists change.
        string[] passed = [.. m_Config.Conditions.OfType<ComposedRule>().Where(rule => rule.Check(this)).Select(rule => rule.ToString()).Distinct()];
        if (passed.Length > 0)
        {
            m_Data.WaitingToBeSentEvents.AddRange(passed);
            Save();
            // Drops the rules just queued, so that the next check does not queue them again.
            ApplyConfigToData(m_Config, m_Data);
        }

        SendWaitingEvents();
    }

    private void SendWaitingEvents()
    {
        // Names that cannot go out yet keep waiting, across launches too, and a later check tries
        // again.
        if (m_Data.WaitingToBeSentEvents.Count == 0 || Frameworks is not { AreFrameworksReady: true } frameworks || !IsConsentGiven) return;

        // Except skips names that were already sent, and the array is a copy, so the loop can add
        // to TriggeredConditions.
        foreach (var name in m_Data.WaitingToBeSentEvents.Except(m_Data.TriggeredConditions).ToArray())
        {
            // Recorded before the send, whose result is not used, so a name gets one attempt.
            m_Data.TriggeredConditions.Add(name);
            Harmless.Try($"Failed to send the custom event \"{name}\"", () => frameworks.SendEvent(name));
        }

        m_Data.WaitingToBeSentEvents.Clear();
        Save();
    }

    private IEnumerable<Wait> CheckLoop()
    {
        while (true)
        {
            // Some figures change without a check of their own, such as minutes played and days
            // since the install. This loop is what notices them.
            yield return Wait.RealSeconds(CheckTriggersIntervalSeconds);
            if (Application.IsFocused) CheckTriggers();
        }
    }
}
