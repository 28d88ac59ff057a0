/*
 * Holds app events in the queue of m_Data and passes them to the SDK. CreateInstance gives the one
 * instance of a launch. Initialize loads the stored queue and starts the SDK, ending in Activate
 * or Fail, which settle Status. LogAppEvent only adds to the queue; OnFrame sees that it is not
 * empty and schedules Flush. Initialize must come before LogAppEvent, since loading replaces the
 * queue.
 */
using Norrix.Framework.Core.Threading;
using Norrix.Framework.Services.Consent;
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.Social;

/// <summary>Starts the social SDK, and hands it the queued app events in a frame with room.</summary>
public sealed class FacebookManager : Component, IModuleStatus
{
    private const int CurrentVersion = 1;
    private const string VersionPrefs = "facebook_manager_data_version";
    private const string DataId = "facebook_manager_data";

    private static readonly LaunchLocal<FacebookManager?> s_Instance = new();

    private Data m_Data = new();
    private Routine? m_Flushing;

    public static FacebookManager? Instance => s_Instance.Value;

    public ModuleStatus Status { get; private set; }

    private static ISocialService Sdk => Launch.Current.Service<ISocialService>();

    public static FacebookManager CreateInstance() => s_Instance.Value ??= ServiceObject.Create("Norrix - FacebookManager", new FacebookManager());

    public static Data LoadData()
    {
        try
        {
            // A record that is missing or has no queue leads to an empty one, as an unreadable
            // record does, so callers never get a null queue.
            if (DataCache.LoadData<Data>(DataId) is { EventsQueue: not null } stored) return stored;
        }
        catch (Exception)
        {
            CrashReports.LogException(new FacebookLoadDataFailureException());
        }

        return new Data();
    }

    public static void SaveData(Data data)
    {
        Prefs.SetInt(VersionPrefs, CurrentVersion);
        DataCache.SaveData(DataId, data, storeId: true);
    }

    public void Initialize()
    {
        // Only the first call goes on. After a failure Status is Error, so the start is not tried
        // again.
        if (Status != ModuleStatus.WaitingInitialization) return;

        Status = ModuleStatus.Initializing;
        m_Data = LoadData();
        // The SDK's callback may run after this Attempt has returned, so it gets an Attempt of its
        // own to turn an exception into Fail.
        Attempt(() =>
        {
            if (Sdk.IsInitialized) Activate();
            else Sdk.Initialize("en_US", () => Attempt(OnSdkInitialized));
        });
    }

    public void LogAppEvent(string name, Dictionary<string, object>? parameters = null) =>
        m_Data.EventsQueue.Add(new Event { Name = name, Parameters = parameters });

    /// <summary>The SDK's first events cost a few milliseconds, so they wait for a frame with room, as start-up steps do.</summary>
    protected override void OnFrame()
    {
        // Without the m_Flushing check, each frame spent waiting for room would start another
        // routine.
        if (m_Data.EventsQueue.Count > 0 && m_Flushing is not { IsRunning: true }) m_Flushing = Run(FrameBudget.Run(Flush));
    }

    /// <summary>An event that the SDK refuses is dropped, so that none is ever handed over twice.</summary>
    private void Flush()
    {
        var events = m_Data.EventsQueue;
        // The queue is swapped before the loop, so an event logged meanwhile joins the new list
        // instead of changing the one being walked.
        m_Data = new Data();
        foreach (var queued in events)
        {
            Harmless.Try("Failed to log an app event", () => Sdk.LogAppEvent(queued.Name, queued.ValueToSum, queued.Parameters));
        }

        // Stores whatever joined during the loop, and so overwrites the stored queue that
        // Initialize loaded.
        SaveData(m_Data);
    }

    private void OnSdkInitialized()
    {
        if (!Sdk.IsInitialized)
        {
            Fail();
            return;
        }

        Activate();
        Sdk.SetAdvertiserTrackingEnabled(true);
    }

    private void Activate()
    {
        ConsentManager.Follow(Sdk.SetAutoLogAppEventsEnabled);
        Sdk.ActivateApp();
        // Set after the SDK calls above, so if one of them throws, Attempt leads to Fail and
        // Status never shows Ready.
        Status = ModuleStatus.Ready;
        CrashReports.Log("FB init SUCCESS");
    }

    private void Attempt(Action step)
    {
        if (!Harmless.Try("The social SDK failed to start", step)) Fail();
    }

    private void Fail()
    {
        Status = ModuleStatus.Error;
        CrashReports.LogException(new FacebookInitFailureException());
    }

    /// <summary>The stored queue.</summary>
    public sealed class Data
    {
        public List<Event> EventsQueue = [];
    }

    /// <summary>One queued app event.</summary>
    public sealed class Event
    {
        public string Name = "";
        public float? ValueToSum;
        public Dictionary<string, object>? Parameters;
    }

    /// <summary>Marks a failed start in crash reports.</summary>
    public sealed class FacebookInitFailureException : Exception;

    /// <summary>Marks an unreadable queue in crash reports.</summary>
    public sealed class FacebookLoadDataFailureException : Exception;
}
