/*
 * Tests cloud saving through DataCloud, which sits above the provider of the platform. Initialize
 * creates the cloud and subscribes to it; once it reports itself available, OnFrame lets
 * InitializeMenu add the test buttons and the list of records. From then on DataUpdated reloads
 * the test record if it changed and refills the list, while a change of account rebuilds the page.
 * Methods that use DataCloud.Instance without a null check are reached from those later rows or
 * from the cloud's own events.
 */
using Norrix.Framework.DevTools.Controls;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Cloud.Drive;

namespace Norrix.Framework.DevTools.Pages.Cloud;

/// <summary>Cloud save: its account, a test record, and every record that it holds.</summary>
public sealed class DataCloudDebugMenu : CloudDebugMenu
{
    private const string TestId = "data-cloud-test-data";

    /// <summary>
    /// Handed to Relist at each refill, which keeps the record rows apart from the page's other
    /// controls.
    /// </summary>
    private readonly List<Control> m_ContentList = [];
    private bool m_InitializedMenu;

    public override string GetPageTitle() => "Data Cloud";

    protected override void CreateBaseUi()
    {
        AddText("Module Status", () => AskProvider(provider => Colored(provider.GetModuleStatus())));
        AddText("Account", () => AskProvider(provider => Colored(provider.GetAccountStatus())));
        AddText("Is Cloud Available", GetCloudAvailable);
        AddButton("Initialize", Initialize);
        if (Native.IsRunOnAndroid) AddButton("Sign In", AndroidSingIn);
        m_InitializedMenu = false;
    }

    protected override void OnFrame()
    {
        if (!m_InitializedMenu && DataCloud.Instance is { IsCloudAvailable: true } cloud) InitializeMenu(cloud);
    }

    private static string GetCloudAvailable() =>
        DataCloud.Instance is not { } cloud ? DebugText.NoInstance : cloud.IsCloudAvailable ? "YES".Green() : "NO".Red();

    /// <summary>
    /// Tells three cases apart: no DataCloud, a DataCloud with a provider to describe, and one
    /// whose provider is still null.
    /// </summary>
    private static string AskProvider(Func<ICloudProvider, string> describe) => DataCloud.Instance switch
    {
        null => DebugText.NoInstance,
        { Cloud: { } provider } => describe(provider),
        _ => "Cloud is NULL".Yellow(),
    };

    private static string Colored(AccountStatus status) => status.ToString().In(status switch
    {
        AccountStatus.Unknown => Color.White,
        AccountStatus.LoggedIn => DebugColor.Green,
        AccountStatus.LoggedInAnotherAccount => DebugColor.Cyan,
        _ => DebugColor.Red,
    });

    private static void AndroidSingIn() => GoogleDrive.Instance?.TryToSignIn(availableUi: true);

    private static void AndroidSingOut() => GoogleDrive.Instance?.SignOut();

    private static void DeleteTestData() => DataCloud.Instance.DeleteData(TestId);

    private void InitializeMenu(DataCloud cloud)
    {
        m_InitializedMenu = true;
        if (Native.IsRunOnAndroid) AddButton("Sign Out", AndroidSingOut);
        AddButton("Sync", cloud.Sync);
        // Goes straight to the provider, whereas the button above goes through DataCloud.
        AddButton("Force Cloud Sync", () => cloud.Cloud?.Synchronize());
        AddText("Test Data", () => TestData);
        AddButton("Modify Test Data", ModifyData);
        AddButton("Save Test Data", SaveTestData);
        AddButton("Load Test Data", LoadTestData);
        AddButton("Delete Test Data", DeleteTestData);
        AddButton("Force Update Data List UI", FillCloudContentList);
        FillCloudContentList();
    }

    private void FillCloudContentList() => Relist(m_ContentList, () =>
    {
        foreach (var id in DataCloud.Instance.GetAllIds())
        {
            AddLongText(id, DataCloud.Instance.GetLatestData(id)?.Data);
            // The lambda captures the id of its own turn of the loop, so with records "a" and "b"
            // each button deletes its own.
            AddButton("Delete", () => DataCloud.Instance.DeleteData(id));
        }
    });

    private void Initialize()
    {
        NativePluginsInitializer.CreateInstance().Initialize();
        var cloud = DataCloud.CreateInstance();
        // Removing before adding keeps a single subscription however often the button is pressed.
        // Both events are connected before cloud.Initialize, so that whatever it raises while
        // starting reaches the page.
        cloud.DataUpdated -= OnContentChange;
        cloud.DataUpdated += OnContentChange;
        cloud.AccountStatusChanged -= OnAccountStatusChange;
        cloud.AccountStatusChanged += OnAccountStatusChange;
        cloud.Initialize();
    }

    private void SaveTestData() => DataCloud.Instance.SaveString(TestId, TestData ?? "");

    /// <summary>
    /// A missing record makes TestData null; ModifyData then starts from nothing, and SaveTestData
    /// stores null as an empty string.
    /// </summary>
    private void LoadTestData() => TestData = DataCloud.Instance.GetLatestData(TestId)?.Data;

    private void OnAccountStatusChange(AccountStatus status)
    {
        // The rebuild comes first, so that the list is filled on the new page and not on the one
        // being replaced.
        RebuildPage();
        FillCloudContentList();
    }

    private void OnContentChange(string[] ids)
    {
        // Reloading replaces local edits that were not saved, so it happens only when the test
        // record is among the changed ids.
        if (ids.Contains(TestId)) LoadTestData();
        FillCloudContentList();
    }
}
