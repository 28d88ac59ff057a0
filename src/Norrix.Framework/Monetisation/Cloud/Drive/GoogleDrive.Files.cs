/*
 * Runs the file operations on the Drive folder for the signed-in account and keeps their outcome
 * for display. Requests go to GoogleDriveAPI with LastAccount, and their answers come back through
 * callbacks. Reported wraps a callback so that the result is logged and checked for errors before
 * the caller sees it. RequestSync runs from SyncLoop, after sign-in or on demand, and announces
 * its end through OnSynchronizationFinished. Certain error codes lead from CheckError to SignOut
 * in the other half of the class.
 */
namespace Norrix.Framework.Monetisation.Cloud.Drive;

public sealed partial class GoogleDrive
{
    public const float SyncIntervalInSeconds = 300;

    /// <summary>The ids that are watched for changes. A watch is never cancelled.</summary>
    private readonly HashSet<string> m_OnChageSubscriptionsDriveId = [];

    public event Action<DriveChangeContentEvent>? OnContentChange;
    public event Action<DriveResult>? OnSynchronizationFinished;

    public DriveResult? SyncResult { get; private set; }
    public bool SyncDone => SyncResult is not null;
    public DriveFileListResult? FileListResult { get; private set; }

    /// <summary>How the file list stands, coloured for the developer's page.</summary>
    public string FileListMessage { get; private set; } = "";

    public void RequestSync()
    {
        // Returns without raising OnSynchronizationFinished, so a caller must not wait for that
        // event after asking.
        if (!IsAvailable || !Native.IsNetworkAvailable) return;

        FileListMessage = "Syncing...";
        GoogleDriveAPI.RequestSync(LastAccount, result =>
        {
            SyncResult = result;
            CheckError(result);
            OnSynchronizationFinished?.Invoke(result);
        });
    }

    /// <summary>Also starts watching every listed file for changes.</summary>
    public void GetFileList(Action<DriveFileListResult>? callback = null)
    {
        // Taken once, so the watches are requested for the account the list belongs to even if
        // another signs in before the answer arrives.
        var account = LastAccount;
        GoogleDriveAPI.GetAllFiles(account, result =>
        {
            FileListResult = result;
            FileListMessage = result.error is { } error ? $"Fail: {error.FullMessage}".Red() : $"Files Amount {result.Files.Length}".Green();
            // Files can be walked for a failed answer too: Parse lets through only a list that is
            // not null, and its substitute has an empty one.
            foreach (var file in result.Files)
            {
                // Add is false for an id already watched, so repeated lists don't subscribe again
                // and a change is not announced twice.
                if (m_OnChageSubscriptionsDriveId.Add(file.DriveId))
                    GoogleDriveAPI.SubscribeOnChangeEvent(account, file.DriveId, OnDriveChangeContent);
            }

            CheckError(result);
            callback?.Invoke(result);
        });
    }

    public void GetTextFileInfo(string title, Action<DriveFileInfoResult>? callback = null) =>
        GoogleDriveAPI.GetTextFileInfo(LastAccount, title, Reported("DoesFileExist", callback));

    public void LoadTextFile(string title, Action<DriveFileResult>? callback = null) =>
        GoogleDriveAPI.LoadTextFile(LastAccount, title, Reported("LoadData", callback));

    public void LoadTextFileByDriveId(string driveId, Action<DriveFileResult>? callback = null) =>
        GoogleDriveAPI.LoadTextFileByDriveId(LastAccount, driveId, Reported("LoadDataByDriveId", callback));

    public void SaveTextFile(string title, string content, Action<Zq_DriveFileSaveResult>? callback = null) =>
        GoogleDriveAPI.SaveTextFile(LastAccount, title, content, Reported("SaveData", callback));

    public void DeleteFile(string title, Action<DriveResult>? callback = null) =>
        GoogleDriveAPI.DeleteTextFile(LastAccount, title, Reported("DeleteData", callback));

    protected override void OnStart() => Run(SyncLoop());

    private IEnumerable<Wait> SyncLoop()
    {
        while (true)
        {
            // The wait comes first because CheckAccount and SignInWithChooser request their own
            // sync once the account is accepted.
            yield return Wait.RealSeconds(SyncIntervalInSeconds);
            RequestSync();
        }
    }

    private void OnDriveChangeContent(DriveChangeContentEvent change)
    {
        // The answer to the subscription request arrives here as well. It is no change, so it is
        // only checked for an error and not passed on.
        if (change.IsOnChangeEvent) OnContentChange?.Invoke(change);
        else CheckError(change);
    }

    private Action<T> Reported<T>(string operation, Action<T>? callback) where T : DriveResult => result =>
    {
        Report(operation, result);
        callback?.Invoke(result);
    };

    /// <returns>Whether the operation succeeded.</returns>
    private bool Report(string operation, DriveResult result)
    {
        // The order matters. Saves, deletions and account checks carry no file info and are logged
        // by name alone; loads and info requests go on to the test for existence. A file that does
        // not exist is a warning, yet the method still returns true for it.
        if (result.error is { } error) LogFail($"{operation}: {error.FullMessage}");
        else if (result is not DriveFileInfoResult file) LogSuccess(operation);
        else if (file.FileExists) LogSuccess($"{operation} fileName {file.FileTitle} date {file.ModifiedDate}\n driveId {file.FileDriveId}");
        else LogWarning($"{operation}: File does NOT exist");

        CheckError(result);
        return result.IsSucceeded;
    }

    private void CheckError(DriveResult result)
    {
        // Without an error the code is null and matches none of these. The error that Parse makes
        // for an unreadable answer keeps code 0, so it is reported but does not sign the player
        // out.
        if (result.error?.code is ResultInternalError or ResultInvalidAccount or ResultDriveApiIsNotAvailable or ResultDeadClient) SignOut();
    }

    private void LogSuccess(string message)
    {
        Logger.Log($"OK {message}");
        LastMessage = $"OK {message}".Green();
    }

    private void LogWarning(string message)
    {
        Logger.Log($"WARN {message}");
        LastMessage = $"WARN {message}".Yellow();
    }

    private void LogFail(string message)
    {
        Logger.ForceLogError($"FAIL {message}");
        LastMessage = $"FAIL {message}".Red();
    }
}
