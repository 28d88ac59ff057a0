/*
 * Serves cloud texts from a saved copy of the Drive folder and refreshes that copy through
 * callbacks. A finished Drive sync leads to UpdateFileList, which takes over the list and asks
 * UpdateFile to load the files; that stores the text and raises DataUpdated if it differs.
 * Successful writes and change events from Drive go through UpdateFile too. Initialize must run
 * before other calls, as it creates the GoogleDrive instance they use. Losing or switching the
 * account empties the copy.
 */
namespace Norrix.Framework.Monetisation.Cloud.Drive;

/// <summary>The provider over Google Drive: a text file for each key. Reads come from a copy on the device and never wait.</summary>
public sealed class GoogleCloud : ICloudProvider
{
    public const string CacheSaveKey = "google-cloud-cache";

    private Cache m_Cache = new();

    /// <summary>The files of the last list that have not been loaded since.</summary>
    private HashSet<string> m_FilesToLoad = [];

    public event Action<string[]>? DataUpdated;
    public event Action<AccountStatus>? AccountChanged;

    private static GoogleDrive Drive => GoogleDrive.Instance;

    public void Initialize()
    {
        m_Cache = DataCacheLite.ReadData<Cache>(CacheSaveKey, cache => cache.FilesInfo.IsWhole() && cache.FilesContent.IsWhole()).Or(new Cache());
        var drive = GoogleDrive.CreateInstance();
        // Removing before adding keeps one subscription if Initialize runs again on this provider;
        // otherwise one change would be handled twice.
        drive.OnSynchronizationFinished -= DriveOnSynchronizationFinished;
        drive.OnSynchronizationFinished += DriveOnSynchronizationFinished;
        drive.OnContentChange -= OnContentChange;
        drive.OnContentChange += OnContentChange;
        drive.OnAccountStatusChange -= OnAccountStatusChange;
        drive.OnAccountStatusChange += OnAccountStatusChange;
        drive.Initialize(availableUi: false, accountName: null);
    }

    public void TryToSignIn(bool availableUi)
    {
        if (Drive is { AccountStatus: not AccountStatus.LoggedIn }) Drive.TryToSignIn(availableUi);
    }

    public ModuleStatus GetModuleStatus() => Drive.ModuleStatus;

    public AccountStatus GetAccountStatus() => Drive.AccountStatus;

    /// <summary>
    /// Both flags are saved with the cache, so after a restart the stored copy can be served once
    /// the account is signed in, without waiting for a new list.
    /// </summary>
    public bool IsAvailable() => GoogleDrive.IsAvailable && m_Cache is { InitialFolderSyncDone: true, InitialSyncDone: true };

    public void Synchronize()
    {
        if (IsAvailable()) Drive.RequestSync();
    }

    public void SetData(string key, string data)
    {
        Logger.Log($"GoogleCloud.SetData {key} data {data}");
        Drive.SaveTextFile(key, data, result =>
        {
            Logger.Log($"GoogleCloud.SetData Result {result.IsSucceeded} key {key}");
            // The copy changes only after the file has been loaded back, so until then GetData
            // returns the earlier text. The reload raises DataUpdated for this provider's own
            // write as well.
            if (result.IsSucceeded) UpdateFile(result.FileDriveId);
        });
    }

    public string? GetData(string key) => m_Cache.FilesContent.Find(file => file.FileTitle == key)?.FileContent;

    public void RemoveData(string key) => Drive.DeleteFile(key);

    public IEnumerable<string> GetAllIds() => m_Cache.FilesInfo.Select(file => file.Title);

    public void Clear()
    {
        (m_Cache, m_FilesToLoad) = (new Cache(), []);
        SaveCache();
    }

    public void SaveCache() => DataCacheLite.SaveData(CacheSaveKey, m_Cache);

    private void DriveOnSynchronizationFinished(DriveResult result)
    {
        if (!result.IsSucceeded) return;

        UpdateFileList();
        m_Cache.InitialFolderSyncDone = true;
        SaveCache();
    }

    private void OnContentChange(DriveChangeContentEvent change) => UpdateFile(change.DriveId);

    private void OnAccountStatusChange(AccountStatus status)
    {
        if (status is AccountStatus.Unknown or AccountStatus.LoggedIn) return;

        // Cleared before the event, so a listener that reacts by syncing finds the provider
        // unavailable instead of reading the former account's files.
        Clear();
        AccountChanged?.Invoke(status);
    }

    private void UpdateFileList() => Drive.GetFileList(list =>
    {
        if (!list.IsSucceeded) return;

        m_Cache.FilesInfo = [.. list.Files];
        m_FilesToLoad = [.. list.Files.Select(file => file.DriveId)];
        m_Cache.FilesContent.RemoveAll(file => !m_FilesToLoad.Contains(file.FileDriveId));
        // An empty folder has no load that could finish the first sync, so it counts as done here.
        m_Cache.InitialSyncDone |= m_FilesToLoad.Count == 0;
        SaveCache();
        foreach (var file in list.Files) UpdateFile(file.DriveId);
    });

    private void UpdateFile(string driveId) => Drive.LoadTextFileByDriveId(driveId, loaded =>
    {
        if (!loaded.IsSucceeded) return;

        // With files A and B to load, A leaves one id and B leaves none, which sets the flag.
        // Remove gives false for an id not awaited, so an unrelated reload can't set it. A failed
        // load keeps its id in the set until a later load or list.
        m_Cache.InitialSyncDone |= m_FilesToLoad.Remove(driveId) && m_FilesToLoad.Count == 0;
        // Has to be read before the old entry is removed, or every reload would look like a
        // change.
        var oldContent = m_Cache.FilesContent.Find(file => file.FileDriveId == driveId)?.FileContent;
        m_Cache.FilesContent.RemoveAll(file => file.FileDriveId == driveId);
        if (loaded.FileExists) m_Cache.FilesContent.Add(loaded);
        else m_Cache.FilesInfo.RemoveAll(file => file.DriveId == driveId);

        SaveCache();
        if (loaded.FileExists && loaded.FileContent != oldContent) DataUpdated?.Invoke([loaded.FileTitle]);
    });

    /// <summary>The folder as it was last seen.</summary>
    public sealed class Cache
    {
        public bool InitialFolderSyncDone;
        public bool InitialSyncDone;
        public List<DriveFileListResult.FileData> FilesInfo = [];
        public List<DriveFileResult> FilesContent = [];
    }
}
