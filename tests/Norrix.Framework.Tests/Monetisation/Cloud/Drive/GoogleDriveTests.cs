/*
 * Tests the Google Drive provider against a simulated Drive and sign-in service. The constructor
 * signs in the first account and waits until the cloud is available, so each test begins with a
 * working connection. Data goes in through GoogleCloud, while account changes go through the
 * GoogleDrive singleton that it shares, whose status events are gathered in m_Statuses. Requests
 * are answered as the host runs, so a check has to follow Synchronize or a run.
 */
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Cloud.Drive;
using Norrix.VirtualDevice.Cloud;

namespace Norrix.Framework.Tests.Monetisation.Cloud.Drive;

public sealed class GoogleDriveTests : IDisposable
{
    private readonly TestPhone m_Device = new();
    private readonly GoogleCloud m_Cloud = new();
    private readonly List<AccountStatus> m_Statuses = [];

    public GoogleDriveTests()
    {
        m_Cloud.Initialize();
        m_Device.Host.RunUntil(m_Cloud.IsAvailable);
        // Subscribing after the first sign-in keeps its status out of the lists that the tests
        // compare.
        Drive.OnAccountStatusChange += m_Statuses.Add;
    }

    private static GoogleDrive Drive => GoogleDrive.Instance;

    public void Dispose() => m_Device.Dispose();

    /// <summary>
    /// The title looks like a relative path but has to come back unchanged as the id, and no file
    /// named after it may appear in the data folder.
    /// </summary>
    [Fact]
    public void AFileIsSavedListedAndDeletedAndItsTitleIsNoPath()
    {
        const string Title = "../../escape";
        List<string> updated = [];
        m_Cloud.DataUpdated += updated.AddRange;

        m_Cloud.SetData(Title, "text");
        Synchronize();
        Assert.Equal([Title], m_Cloud.GetAllIds());
        Assert.Equal([Title], updated);
        Assert.Equal("text", m_Cloud.GetData(Title));
        Assert.Empty(Directory.GetFiles(m_Device.Host.DataFolder, "escape*", SearchOption.AllDirectories));

        m_Cloud.RemoveData(Title);
        // The removal is carried out without an explicit Synchronize; running the host is enough.
        m_Device.Host.Run(3);
        Assert.Empty(m_Cloud.GetAllIds());
        Assert.Null(m_Cloud.GetData(Title));
    }

    /// <summary>
    /// Both modes make the save fail with one logged error. Being offline keeps the account signed
    /// in, while the failing service ends the session.
    /// </summary>
    [Theory]
    [InlineData(Modes.Offline, true)]
    [InlineData(Modes.Failing, false)]
    public void OnlyAFatalErrorSignsOut(string mode, bool staysSignedIn)
    {
        m_Device.Phone.SetMode(DriveService.StandInName, mode);
        m_Cloud.SetData("a", "text");
        m_Device.Host.Run(1);

        Assert.Equal(staysSignedIn, m_Cloud.IsAvailable());
        Assert.StartsWith("FAIL SaveData", Assert.Single(m_Device.Errors));
    }

    [Fact]
    public void EachAccountHasItsOwnFiles()
    {
        m_Cloud.SetData("a", "text");
        Synchronize();
        Drive.SignOut();
        m_Device.Host.Run(1);
        // Signing out hides the first account's text at once, before another account is chosen.
        Assert.Null(m_Cloud.GetData("a"));

        ChooseAccount("Sasha Inkwell");

        Assert.Equal([AccountStatus.LoggedOutFromCurrentAccount, AccountStatus.LoggedIn], m_Statuses);
        Assert.Equal(GoogleAccounts.GetAccountsList()!.accounts[1].Name, Drive.CurrentAccount!.Email);
        Assert.Empty(m_Cloud.GetAllIds());
    }

    /// <summary>
    /// The remembered account is the one signed in by the constructor. With no preferred account
    /// the silent sign-in finds nobody and reports the loss, the first address matches the
    /// remembered account, and the second is reported as another account.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { AccountStatus.LoggedOutFromCurrentAccount, AccountStatus.LoggedOut })]
    [InlineData("robin@example.invalid", new[] { AccountStatus.LoggedIn })]
    [InlineData("sasha@example.invalid", new[] { AccountStatus.LoggedInAnotherAccount })]
    public void ASilentSignInIsComparedWithTheRememberedAccount(string? preferred, AccountStatus[] expected)
    {
        // Signs out at the service and not through Drive, so that Drive still remembers its
        // account after the relaunch.
        m_Device.Phone.Get<SignInService>().SignOut(() => { });
        m_Device.Relaunch();
        // The relaunch calls for a new instance, and the handler must be attached before
        // Initialize reports a status.
        GoogleDrive.CreateInstance().OnAccountStatusChange += m_Statuses.Add;

        Drive.Initialize(availableUi: false, preferred);
        m_Device.Host.Run(1);

        Assert.Equal(expected, m_Statuses);
    }

    /// <summary>
    /// Both accounts hold a file titled "a". If watching were tied to the title alone, the second
    /// file could be taken for one already watched and its changes missed.
    /// </summary>
    [Fact]
    public void AfterAChangeOfAccountItsFileOfTheSameTitleIsWatchedToo()
    {
        m_Cloud.SetData("a", "first account");
        Synchronize();
        Drive.SignOut();
        m_Device.Host.Run(1);
        ChooseAccount("Sasha Inkwell");
        m_Cloud.SetData("a", "second account");
        Synchronize();

        // Past the provider, as another device would.
        Drive.SaveTextFile("a", "changed elsewhere");
        // No Synchronize is called, so the new text can arrive only through the watch on the file.
        m_Device.Host.Run(3);

        Assert.Equal("changed elsewhere", m_Cloud.GetData("a"));
    }

    [Theory]
    [InlineData("""{"files":null}""")]
    [InlineData("""{"files":[null]}""")]
    [InlineData("""{"files":[{"title":null,"driveId":"x"}]}""")]
    public void AFileListThatCannotBeReadIsAnErrorAndChangesNothing(string list)
    {
        m_Cloud.SetData("a", "text");
        Synchronize();
        // The sync request still succeeds, so the unreadable list is the one thing that goes
        // wrong. The known file must survive it.
        m_Device.Phone.Bridge.Register(GoogleDriveAPI.Zq_GoogleDrive)
            .Does("RequestSync", call => call.Callback("{}"))
            .Does("GetAllFiles", call => call.Callback(list));

        Synchronize();

        Assert.Equal(["a"], m_Cloud.GetAllIds());
        Assert.Empty(m_Device.Exceptions);
        Assert.Single(m_Device.Errors);
    }

    /// <summary>
    /// Expects a signed-out Drive; otherwise the final wait would be satisfied before the chosen
    /// account is in. The first run gives the account chooser time to appear, so that there is a
    /// name to tap.
    /// </summary>
    private void ChooseAccount(string name)
    {
        Drive.TryToSignIn(availableUi: true);
        m_Device.Host.Run(1);
        m_Device.TapOnDevice(name);
        m_Device.Host.RunUntil(m_Cloud.IsAvailable);
    }

    /// <summary>
    /// The run lets the answers to the request arrive before the caller checks them.
    /// </summary>
    private void Synchronize()
    {
        m_Cloud.Synchronize();
        m_Device.Host.Run(1);
    }
}
