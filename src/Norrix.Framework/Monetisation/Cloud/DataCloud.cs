/*
 * Keeps text records in step between a device cache and a cloud provider. SaveString queues a new
 * revision in m_Cache and LoadString answers from that cache, so neither asks the provider. Sync
 * first pulls, storing remote records whose revision is higher and raising DataUpdated, then
 * pushes what is still due and empties the queue. It runs from a timed loop and after sign-ins,
 * while the provider's change events take the pull path alone. Initialize has to come first: it
 * loads the cache, picks the provider and starts both loops.
 */
using Norrix.Framework.Monetisation.Cloud.Apple;
using Norrix.Framework.Monetisation.Cloud.Drive;

namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>The cloud-save module: it queues numbered revisions on the device, pulls newer ones and pushes its own.</summary>
public sealed partial class DataCloud : Module<DataCloud>, IDataCloud
{
    public const string CacheSaveKey = "data-cloud-cache";
    public const float SyncWithCloudFrequencyInSeconds = 120;

    /// <summary>
    /// Swapped for a new object when the account is lost or changed, so go through the field and
    /// don't hold on to its lists across a provider call.
    /// </summary>
    private CachedData m_Cache = new();

    public event Action<string[]>? DataUpdated;
    public event Action<AccountStatus>? AccountStatusChanged;

    public static bool NativeCloudEnabled => Application.Platform switch
    {
        PlatformKind.Ios => AppDeclinationManager.Instance.IOS.iCloudEnabled,
        PlatformKind.Android => AppDeclinationManager.Instance.Android.GoogleDriveEnabled,
        _ => false,
    };

    public ICloudProvider? Cloud { get; set; }
    public bool IsCloudAvailable => Cloud?.IsAvailable() == true;

    /// <param name="provider">Takes the place of the platform's own.</param>
    public void Initialize(ICloudProvider? provider = null)
    {
        // A repeated call must not attach the handlers twice or start a second pair of loops.
        if (Cloud is not null) return;

        m_Cache = DataCacheLite.ReadData<CachedData>(CacheSaveKey, cache => cache.IsSound).Or(new CachedData());
        Cloud = provider ?? CreateProvider();
        // The handlers are attached before the provider starts, since its start may already report
        // an account or data, and they work on the cache loaded above.
        Cloud.AccountChanged += CloudOnAccountChanged;
        Cloud.DataUpdated += CloudOnDataUpdated;
        Cloud.Initialize();
        Run(SyncDataLoop());
        Run(ClearDataQueueLoop());
    }

    public void TryToSignIn(bool availableUi) => Cloud?.TryToSignIn(availableUi);

    public DataInfo? GetLatestData(string id) => m_Cache.Latest(id);

    public string? LoadString(string id) => GetLatestData(id)?.Data;

    public string? LoadCloudString(string id) => m_Cache.CloudCopy(id)?.Data;

    /// <summary>
    /// The ids come from the provider alone, so a new record that still waits in the queue is not
    /// among them.
    /// </summary>
    public IEnumerable<string> GetAllIds() => Cloud?.GetAllIds() ?? [];

    public void SaveString(string id, string data)
    {
        var latest = GetLatestData(id);
        if (latest?.Data == data) return;

        // The sum binds tighter than the fallback: a latest revision of 4 gives 5, while with no
        // record the sum is null and numbering starts at 0.
        m_Cache.SendToCloudQueue.Add(new DataInfo { Id = id, Data = data, Revision = latest?.Revision + 1 ?? 0 });
        SaveCache();
    }

    public void DeleteData(string id)
    {
        m_Cache.CloudContent.RemoveAll(record => record.Id == id);
        m_Cache.SendToCloudQueue.RemoveAll(record => record.Id == id);
        SaveCache();
        Cloud?.RemoveData(id);
    }

    public void Sync()
    {
        if (!IsCloudAvailable) return;

        Logger.Log("Sync");

        // A client that hears of a pulled record saves and syncs from within this call, so the queue is read only afterwards.
        UpdateCloudContent([.. GetAllIds()], saveCache: false);
        // Several queued revisions of one id lead to a single push. The ids are copied out first
        // because Push changes the cache they are read from.
        foreach (var id in m_Cache.SendToCloudQueue.Select(record => record.Id).Distinct().ToArray()) Push(id);
        m_Cache.SendToCloudQueue.Clear();
        SaveCache();
    }

    private static ICloudProvider CreateProvider()
    {
        // NativeCloudEnabled is false on platforms other than iOS and Android, so past this check
        // whatever is not iOS is Android.
        if (!NativeCloudEnabled) return new LocalCloud();

        return Application.Platform == PlatformKind.Ios ? new AppleCloud() : new GoogleCloud();
    }

    private IEnumerable<Wait> SyncDataLoop()
    {
        while (true)
        {
            yield return Wait.Until(() => IsCloudAvailable);
            Sync();
            yield return Wait.RealSeconds(SyncWithCloudFrequencyInSeconds);
        }
    }

    private IEnumerable<Wait> ClearDataQueueLoop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SyncWithCloudFrequencyInSeconds);
            if (m_Cache.ClearDataQueue()) SaveCache();
        }
    }

    private void Push(string id)
    {
        if (m_Cache.DueForSending(id) is not { } record) return;

        Cloud!.SetData(id, DataCacheLite.SerializeAndEncode(record));
        m_Cache.SetValuesInCache(record);
    }

    private void UpdateCloudContent(string[] ids, bool saveCache)
    {
        // Pull stores records while it tests them, so the filter is run once into an array. A
        // second enumeration would find the same revisions already known and report nothing.
        string[] changed = [.. ids.Where(Pull)];
        if (changed.Length == 0) return;

        if (saveCache) SaveCache();
        DataUpdated?.Invoke(changed);
    }

    /// <returns>Whether the cloud's copy was newer than the one known here.</returns>
    private bool Pull(string id)
    {
        if (ReadRemote(id) is not { } remote) return false;

        Logger.Log($"Remote id {remote.Id}, revision {remote.Revision}, data {remote.Data}");
        var local = m_Cache.CloudCopy(id);
        // With no local copy the comparison against null is false, so the remote record is taken.
        // A known 3 stops a remote 3 or 2 here, and a remote 4 goes on.
        if (local?.Revision >= remote.Revision)
        {
            Logger.Log("Didn't Update Current Item: Revision is lower or the same on the remote: " +
                $"local - {local.Revision}, remote - {remote.Revision}");
            return false;
        }

        m_Cache.SetValuesInCache(remote);
        Logger.Log(local is null ? "Set New Item" : "Update Current Item");
        return true;
    }

    private DataInfo? ReadRemote(string id)
    {
        var value = Cloud!.GetData(id);
        Logger.Log($"UpdateCloudContent {id} - {value ?? "NULL"}");
        try
        {
            var remote = DataCacheLite.DecodeAndDeserialize<DataInfo>(value ?? "");
            if (remote is null)
            {
                Logger.ForceLogError($"REMOTE {id} is NULL");
                // Caught just below, so a missing record ends like an unparsable one: it is
                // logged, null is returned and the pull goes on with the other ids.
                throw new FormatException("The value holds no record.");
            }

            if (remote.Id == id) return remote;

            Logger.ForceLogError($"You are trying to set values for different ids: to '{id}' from '{remote.Id}'");
        }
        catch (Exception exception) when (exception is FormatException or Newtonsoft.Json.JsonException)
        {
            Logger.ForceLogError($"Can't parse data of the id {id} - Error: {exception.Message}");
        }

        return null;
    }

    /// <summary>
    /// No Sync surrounds this pull to save the cache at its end, so the pull saves it itself.
    /// </summary>
    private void CloudOnDataUpdated(string[] ids) => UpdateCloudContent(ids, saveCache: true);

    private void CloudOnAccountChanged(AccountStatus status)
    {
        // One account's revisions must never be compared with another's.
        if (status is AccountStatus.LoggedOut or AccountStatus.LoggedOutFromCurrentAccount or AccountStatus.LoggedInAnotherAccount)
        {
            m_Cache = new CachedData();
            SaveCache();
        }

        // Comes after the reset, so another account starts with an empty queue, while a plain
        // LoggedIn still sends what was saved before it. If the provider is not available yet,
        // Sync returns at once and SyncDataLoop catches up later.
        if (status is AccountStatus.LoggedIn or AccountStatus.LoggedInAnotherAccount) Sync();
        AccountStatusChanged?.Invoke(status);
    }

    private void SaveCache() => DataCacheLite.SaveData(CacheSaveKey, m_Cache);
}
