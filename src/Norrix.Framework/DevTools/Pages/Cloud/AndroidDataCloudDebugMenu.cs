/*
 * Shows the Google Drive module as status rows and buttons, and lets a tester save, load and
 * delete one test file. CreateBaseUi adds what works without a drive; OnFrame waits until the
 * drive is available, then InitializeMenu subscribes to its events and adds the rest. Results come
 * back through those events and through OnLoaded, which writes TestData. m_InitializedMenu links
 * the two stages, so that the second runs once for each build of the base rows.
 */
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Cloud.Drive;

namespace Norrix.Framework.DevTools.Pages.Cloud;

/// <summary>Drives Google Drive directly: its sign-in, its synchronisation and a test file.</summary>
public sealed class AndroidDataCloudDebugMenu : CloudDebugMenu
{
    private bool m_InitializedMenu;
    private string? m_AccountInfo;
    private string m_ChangeContentInfo = "NONE";

    /// <summary>
    /// Read afresh at each use and null until a drive exists, so the buttons that go through it
    /// then do nothing.
    /// </summary>
    private static GoogleDrive? Drive => GoogleDrive.Instance;

    public override string GetPageTitle() => "Google Drive";

    public override bool ShouldCreatePage() => Native.IsRunOnAndroid;

    protected override void CreateBaseUi()
    {
        AddText("Status", GetStatus);
        AddText("Last Message", GetLastMessage);
        AddText("Sync", GetSyncMessage);
        AddText("Files", GetFilesMessage);
        AddText("OnChangeContent", () => m_ChangeContentInfo);
        AddText("Account Info", GetAccountInfo);
        AddButton("Initialize and Sign In", Initialize);
        AddButton("Sign Out", () => Drive?.SignOut());
        // The second set of rows has to follow each build of the base rows; clearing the flag
        // makes OnFrame add it again.
        m_InitializedMenu = false;
    }

    protected override void OnFrame()
    {
        if (!m_InitializedMenu && GoogleDrive.IsAvailable) InitializeMenu(GoogleDrive.Instance);
    }

    private static string GetStatus() => Drive is { } drive ? Colored(drive.ModuleStatus) : DebugText.NoInstance;

    private static string GetLastMessage() => DebugText.OrEmpty(Drive?.LastMessage);

    private static string? GetFilesMessage() => Drive?.FileListMessage;

    /// <summary>
    /// The arms are tried in order: an error is looked at only once SyncDone is true, and a
    /// finished sync without an error falls through to SYNCED.
    /// </summary>
    private static string GetSyncMessage() => Drive switch
    {
        null => "",
        { SyncDone: false } => "Not Synced".Yellow(),
        { SyncResult.error: { } error } => $"Error: {error.FullMessage}".Red(),
        _ => "SYNCED".Green(),
    };

    private static void Initialize()
    {
        NativePluginsInitializer.CreateInstance().Initialize();
        // A drive that is Ready only needs the sign-in; with no drive, or one in another state,
        // the whole initialisation runs, with its UI allowed.
        if (Drive is { ModuleStatus: ModuleStatus.Ready } drive) drive.TryToSignIn(availableUi: true);
        else GoogleDrive.CreateInstance().Initialize(availableUi: true, accountName: null);
    }

    private static void GetFileInfo() => Drive?.GetTextFileInfo(TestFile);

    private static void DeleteData() => Drive?.DeleteFile(TestFile);

    private static void OnSynchronizationFinished(DriveResult result)
    {
        if (result.IsSucceeded) Drive?.GetFileList();
    }

    /// <summary>
    /// The null arm stands for a missing drive, since the status is read through a null-conditional
    /// access.
    /// </summary>
    private string GetAccountInfo() => Drive?.AccountStatus switch
    {
        null => DebugText.NoInstance,
        AccountStatus.LoggedIn => $"Logged In: {m_AccountInfo}".Green(),
        AccountStatus.LoggedOut => "Logged Out".Red(),
        AccountStatus.LoggedInAnotherAccount => $"Logged In Another Account: {m_AccountInfo}".Cyan(),
        AccountStatus.LoggedOutFromCurrentAccount => "Logged Out From Current Account".Red(),
        _ => "Unknown".Yellow(),
    };

    private void InitializeMenu(GoogleDrive drive)
    {
        m_InitializedMenu = true;
        Subscribe(drive);
        // This text is built once, so a later change of account shows only after InitializeMenu
        // runs again. With no current account its parts are empty.
        m_AccountInfo = $"{drive.CurrentAccount?.Id} - {drive.CurrentAccount?.DisplayName} \n {drive.CurrentAccount?.Email}";
        AddButton("Check Account", drive.CheckAccount);
        AddButton("Request Sync", drive.RequestSync);
        AddText("Test Data", () => TestData);
        AddButton("Modify local Data", ModifyData);
        AddButton("Save Data on Drive", SaveData);
        AddButton("Load Data from Drive", LoadData);
        AddButton("Get File Info", GetFileInfo);
        AddButton("Delete File from Drive", DeleteData);
    }

    private void SaveData() => Drive?.SaveTextFile(TestFile, TestData ?? "");

    private void LoadData() => Drive?.LoadTextFile(TestFile, OnLoaded);

    private void Subscribe(GoogleDrive drive)
    {
        // Each handler is removed before it is added, because this method runs again after a
        // rebuild; otherwise one event would call the same handler twice. Removing a handler that
        // isn't there does nothing.
        drive.OnContentChange -= OnContentChange;
        drive.OnContentChange += OnContentChange;
        drive.OnAccountStatusChange -= OnAccountStatusChange;
        drive.OnAccountStatusChange += OnAccountStatusChange;
        drive.OnSynchronizationFinished -= OnSynchronizationFinished;
        drive.OnSynchronizationFinished += OnSynchronizationFinished;
    }

    private void OnAccountStatusChange(AccountStatus status)
    {
        // Unknown and LoggedIn leave the page as it stands; LoggedOut, for example, rebuilds it.
        if (status is not (AccountStatus.Unknown or AccountStatus.LoggedIn)) RebuildPage();
    }

    private void OnContentChange(DriveChangeContentEvent change)
    {
        m_ChangeContentInfo = DataCache.Serialize(change);
        // The text is fetched again only when the test file itself has new content and still
        // exists. Changes to other files are shown in the row above but leave TestData alone.
        if (change is { title: TestFile, hasBeenDeleted: false, hasContentChanged: true }) Drive?.LoadTextFileByDriveId(change.driveId, OnLoaded);
    }

    private void OnLoaded(DriveFileResult result)
    {
        // A failed load or a missing file keeps the present TestData.
        if (result is { IsSucceeded: true, FileExists: true }) TestData = result.FileContent;
    }
}
