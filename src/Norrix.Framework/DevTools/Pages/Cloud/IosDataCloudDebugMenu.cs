/*
 * Tests iCloud's key-value storage with one value, kept under TestFile. Initialize moves m_Status
 * from waiting through Initializing to Ready or Error, and only success adds the buttons that read
 * and write the cloud. Notices from the cloud and the results of loading pass through Report,
 * which writes the log and sets the Last Message row. m_iCloudStatus is a stored copy, refreshed
 * by UpdateiCloudStatus on a press or when the account's availability changes.
 */
using Norrix.Framework.Monetisation.Cloud.Apple;

namespace Norrix.Framework.DevTools.Pages.Cloud;

/// <summary>Drives iCloud directly: its account, its notifications and a test value.</summary>
public sealed class IosDataCloudDebugMenu : CloudDebugMenu
{
    /// <summary>
    /// Starts as WaitingInitialization, the first member of the enum and so its default; keep that
    /// member first.
    /// </summary>
    private Status m_Status;
    private IosCloudStatus m_iCloudStatus;
    private string? m_LastMessage;
    /// <summary>
    /// Kept apart from m_Status because a start that ended in Error may be tried again, and the
    /// second try must not subscribe a second time.
    /// </summary>
    private bool m_IsSubscribed;

    /// <summary>How far the page's own start of iCloud has come.</summary>
    public enum Status { WaitingInitialization, Initializing, Ready, Error }

    public override string GetPageTitle() => "iCloud";

    public override bool ShouldCreatePage() => Native.IsRunOnIos;

    protected override void CreateBaseUi()
    {
        AddText("Status", GetStatus);
        AddText("iCloud Status", GetiCloudStatus);
        AddText("iCloud Available", GetiCloudAvailable);
        AddText("Last Message", () => DebugText.OrEmpty(m_LastMessage));
        AddButton("Initialize", Initialize);
    }

    private static string GetiCloudAvailable() => IosCloud.IsiCloudAvailable() ? "True".Green() : "False".Red();

    private static void SynchronizeiCloud() => IosCloud.Synchronize();

    private static void DeleteData() => IosCloud.RemoveValue(TestFile);

    private static string GetLogChangedKeys(string[] keys) => string.Join(", ", keys);

    private void UpdateUiWithCloud()
    {
        AddButton("Update iCloud Status", UpdateiCloudStatus);
        AddButton("Synchronize iCloud", SynchronizeiCloud);
        AddText("Test Data", () => TestData);
        AddButton("Modify local Data", ModifyData);
        AddButton("Save Data on Cloud", SaveData);
        AddButton("Load Data from Cloud", LoadData);
        AddButton("Delete Data on Cloud", DeleteData);
    }

    /// <summary>
    /// WaitingInitialization has no arm of its own and takes the white of the default.
    /// </summary>
    private string GetStatus() => m_Status.ToString().In(m_Status switch
    {
        Status.Initializing => DebugColor.Yellow,
        Status.Ready => DebugColor.Green,
        Status.Error => DebugColor.Red,
        _ => Color.White,
    });

    private string GetiCloudStatus() => m_iCloudStatus.ToString().In(m_iCloudStatus switch
    {
        IosCloudStatus.LoggedIn => DebugColor.Green,
        IosCloudStatus.LoggedOut => DebugColor.Cyan,
        IosCloudStatus.LoggedInAnotherAccount => DebugColor.Yellow,
        IosCloudStatus.LoggedOutFromCurrentAccount => DebugColor.Red,
        _ => Color.White,
    });

    private void Initialize()
    {
        NativePluginsInitializer.CreateInstance().Initialize();
        // Stops a second press from starting again or adding the cloud buttons twice. Error
        // passes, so the same button serves as a retry.
        if (m_Status is Status.Initializing or Status.Ready) return;

        m_Status = Status.Initializing;
        try
        {
            // CreateInstance is evaluated before Subscribe is entered; if it throws, the flag
            // stays false and the next try subscribes.
            if (!m_IsSubscribed) Subscribe(IosCloud.CreateInstance());
            m_iCloudStatus = IosCloud.InitializeiCloud();
            m_Status = Status.Ready;
            // Inside the try block, so a failure while adding the buttons also turns Ready into
            // Error.
            UpdateUiWithCloud();
        }
        catch (Exception exception)
        {
            m_Status = Status.Error;
            LogFail($"Can't initialize iCloud: {exception}");
            Logger.LogException(exception);
        }
    }

    private void Subscribe(IosCloud cloud)
    {
        m_IsSubscribed = true;
        cloud.CloudAccountAvailabilityChanged += UpdateiCloudStatus;
        // These lambdas are not stored and can't be removed with -= later, which is why
        // m_IsSubscribed has to prevent a repeat.
        cloud.StoreDidChangeServerChange += keys => LogSuccess($"OnStoreDidChangeServerChange: {GetLogChangedKeys(keys)}");
        cloud.StoreDidChangeInitialSyncChange += keys => LogSuccess($"OnStoreDidChangeInitialSyncChange: {GetLogChangedKeys(keys)}");
        cloud.StoreDidChangeQuotaViolationChange += () => LogFail("OnStoreDidChangeQuotaViolationChange");
        cloud.StoreDidChangeAccountChange += () => LogWarning("OnStoreDidChangeAccountChange");
    }

    private void UpdateiCloudStatus() => m_iCloudStatus = IosCloud.GetState();

    private void SaveData() => IosCloud.SetValue(TestFile, TestData ?? "");

    private void LoadData()
    {
        var value = IosCloud.GetValue(TestFile);
        // An empty value counts as missing and leaves TestData unchanged. So if SaveData stored ""
        // for a null TestData, loading it gives the warning.
        if (value.IsNullOrEmpty()) LogWarning($"Data {TestFile} does NOT exist on iCloud");
        else LogSuccess($"LoadData: {TestData = value}");
    }

    private void LogSuccess(string message) => Report($"OK {message}", Log.Info, DebugColor.Green);

    /// <summary>
    /// Written at info level, so in the log only the WARN prefix sets it apart.
    /// </summary>
    private void LogWarning(string message) => Report($"WARN {message}", Log.Info, DebugColor.Yellow);

    private void LogFail(string message) => Report($"FAIL {message}", Log.Error, DebugColor.Red);

    /// <summary>
    /// The log gets the plain message, and only the copy for the page is coloured.
    /// </summary>
    private void Report(string message, Action<string> write, Color color)
    {
        write(message);
        m_LastMessage = message.In(color);
    }
}
