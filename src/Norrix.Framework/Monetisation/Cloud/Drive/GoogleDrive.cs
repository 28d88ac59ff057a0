/*
 * Signs the player in and out and tracks the result in AccountStatus. TryToSignIn checks an
 * account the service already holds, or else tries a silent sign-in and then, if allowed, the
 * chooser. Outcomes pass through SetAccountStatus, which raises the events, and StoreAccount,
 * which saves the account so that a later sign-in can tell whether it is the same one. Initialize
 * prepares the client and starts the first attempt. File operations are usable once IsAvailable is
 * true, and CheckAccount shares their error handling, which can call SignOut.
 */
using Norrix.Platform.Cloud;

namespace Norrix.Framework.Monetisation.Cloud.Drive;

/// <summary>The player's Google account and the app's private Drive folder. This half signs in and out; the other works with files.</summary>
public sealed partial class GoogleDrive : SingletonComponent<GoogleDrive>
{
    public const string AccountSaveKey = "google-account";
    public const int ResultInternalError = 8;
    public const int ResultInvalidAccount = 13;
    public const int ResultDriveApiIsNotAvailable = 17;
    public const int ResultDeadClient = 18;

    /// <summary>
    /// Made once and then kept, so an account name counts only if Initialize gets there before
    /// anything has used Client, which makes one without a name.
    /// </summary>
    private ISignInClient? m_Client;
    private bool m_InitialSignInFinished;

    /// <summary>Raised once, for the first sign-in that came to any end.</summary>
    public event Action<AccountStatus>? InitialSignInFinished;

    public event Action<AccountStatus>? OnAccountStatusChange;

    /// <summary>
    /// Ready only says that sign-in was started without an exception, so the account status has to
    /// agree as well. False while there is no instance.
    /// </summary>
    public static bool IsAvailable => Instance is { ModuleStatus: ModuleStatus.Ready, IsSignedIn: true };

    public ModuleStatus ModuleStatus { get; private set; }
    public AccountStatus AccountStatus { get; private set; }
    public AccountData? CurrentAccount { get; private set; }

    /// <summary>The last outcome, coloured for the developer's page.</summary>
    public string LastMessage { get; private set; } = "";

    private static ISignInService SignIn => Launch.Current.Service<ISignInService>();
    private static SignInAccount? LastAccount => SignIn.LastSignedInAccount;

    private ISignInClient Client => m_Client ??= CreateClient(accountName: null);
    private bool IsSignedIn => AccountStatus is AccountStatus.LoggedIn or AccountStatus.LoggedInAnotherAccount;

    public static GoogleDrive CreateInstance() => Instance ?? ServiceObject.Create("Norrix - GoogleDrive", new GoogleDrive());

    public void Initialize(bool availableUi, string? accountName)
    {
        // Starts only from a fresh or failed state: after an error it may be called again, and
        // while initializing or ready it does nothing.
        if (ModuleStatus is not (ModuleStatus.WaitingInitialization or ModuleStatus.Error)) return;

        (SyncResult, FileListResult, LastMessage, FileListMessage) = (null, null, "", "NOT DONE".Yellow());
        ModuleStatus = ModuleStatus.Initializing;
        try
        {
            m_Client ??= CreateClient(accountName);
            TryToSignIn(availableUi);
            ModuleStatus = ModuleStatus.Ready;
        }
        catch
        {
            ModuleStatus = ModuleStatus.Error;
            // Rethrown so that the caller learns of the failure; the Error status set above is
            // what allows another try.
            throw;
        }
    }

    /// <param name="availableUi">Whether the player may be asked to choose an account when the silent way fails.</param>
    public void TryToSignIn(bool availableUi)
    {
        Logger.Log("Play Services Sign In started....");
        // Set directly, so no event is raised. It also makes the coming outcome count as a change:
        // a player who was LoggedIn and is accepted again is announced anew.
        AccountStatus = AccountStatus.Unknown;
        if (LastAccount is not null)
        {
            CheckAccount();
            return;
        }

        // Read before the sign-in, because StoreAccount overwrites the saved record and Welcome
        // needs the earlier one to compare with.
        var remembered = DataCacheLite.ReadData<AccountData>(AccountSaveKey).Value;
        Logger.Log("Let's try Silent SignIn first");
        Client.SignInSilently(result => OnSilentSignIn(result, remembered, availableUi));
    }

    public void CheckAccount()
    {
        var account = LastAccount;
        GoogleDriveAPI.CheckAccount(account, result =>
        {
            // Set before Report, which may call SignOut. On code 13 the status becomes
            // LoggedOutFromCurrentAccount here, and when the sign-out completes IsSignedIn is
            // already false, so LoggedOut follows.
            SetAccountStatus(result.IsSucceeded ? AccountStatus.LoggedIn : AccountStatus.LoggedOutFromCurrentAccount);
            if (!Report("CheckAccount", result)) return;

            StoreAccount(account);
            RequestSync();
        });
    }

    public void SignOut() => Client.SignOut(() =>
    {
        LogSuccess("SignOut");
        StoreAccount(null);
        // The status from before the sign-out decides: a player who was signed in gets
        // LoggedOutFromCurrentAccount, anyone else LoggedOut.
        SetAccountStatus(IsSignedIn ? AccountStatus.LoggedOutFromCurrentAccount : AccountStatus.LoggedOut);
    });

    private static ISignInClient CreateClient(string? accountName)
    {
        var options = SignIn.CreateOptions(SignInScopes.Id | SignInScopes.Email | SignInScopes.Profile | SignInScopes.DriveAppFolder);
        // The name belongs to the options, so it has to be set before the client is created from
        // them.
        if (!string.IsNullOrEmpty(accountName)) GoogleAccounts.SetAccountName(options, accountName);
        return SignIn.CreateClient(options);
    }

    private void OnSilentSignIn(SignInResult result, AccountData? remembered, bool availableUi)
    {
        if (result.Account is { } account)
        {
            LogSuccess("SilentSignIn");
            Welcome(account, remembered);
            return;
        }

        Logger.Log($"SilentSignIn Failed with code: {(int)result.Status}");
        if (remembered is not null)
        {
            // Listeners hear of the lost account first. Then the chooser opens or, without UI,
            // LoggedOut follows as a second change.
            SetAccountStatus(AccountStatus.LoggedOutFromCurrentAccount);
            StoreAccount(null);
            CurrentAccount = null;
        }

        // The saved record is gone by now, but the remembered account is passed on, so choosing a
        // different one is still recognised.
        if (availableUi) SignInWithChooser(remembered);
        else SetAccountStatus(AccountStatus.LoggedOut);
    }

    private void SignInWithChooser(AccountData? remembered)
    {
        Logger.Log("Starting the default Sign in flow");
        Client.SignInWithChooser(result =>
        {
            Logger.Log($"Sign In StatusCode: {result.Status}");
            if (result.Account is null)
            {
                SetAccountStatus(AccountStatus.LoggedOut);
                LogFail($"SignIn: {result.FullMessage}");
                return;
            }

            Welcome(result.Account, remembered);
            RequestSync();
            LogSuccess("SignIn");
        });
    }

    private void Welcome(SignInAccount account, AccountData? remembered)
    {
        // Must come before the status: the comparison uses the CurrentAccount set here. Remembered
        // id "a" and new id "b" give LoggedInAnotherAccount; the same id, or nothing remembered,
        // gives LoggedIn.
        StoreAccount(account);
        SetAccountStatus(remembered is null || remembered.Equals(CurrentAccount) ? AccountStatus.LoggedIn : AccountStatus.LoggedInAnotherAccount);
    }

    private void StoreAccount(SignInAccount? account)
    {
        if (account is null)
        {
            // Only the saved record goes; CurrentAccount keeps its value, and OnSilentSignIn
            // resets it itself.
            DataCacheLite.RemoveData(AccountSaveKey);
            return;
        }

        CurrentAccount = new AccountData
        {
            Id = account.Id,
            DisplayName = account.DisplayName,
            GivenName = account.GivenName,
            Email = account.Email,
            PhotoUrl = account.PhotoUrl,
        };
        DataCacheLite.SaveData(AccountSaveKey, CurrentAccount);
    }

    private void SetAccountStatus(AccountStatus status)
    {
        // A repeated status raises nothing, so listeners don't clear or sync twice for one
        // outcome.
        if (status == AccountStatus) return;

        AccountStatus = status;
        OnAccountStatusChange?.Invoke(status);
        if (m_InitialSignInFinished) return;

        // Set before the event, so a handler that changes the status again can't raise it a second
        // time.
        m_InitialSignInFinished = true;
        InitialSignInFinished?.Invoke(AccountStatus);
    }

    /// <summary>The account that was signed in last. Its id alone says who it is.</summary>
    public sealed class AccountData
    {
        public string? Id;
        public string? DisplayName;
        public string? GivenName;
        public string? Email;
        public string? PhotoUrl;

        public override bool Equals(object? obj) => obj is AccountData other && other.Id == Id;

        /// <summary>
        /// Built from the id alone to agree with Equals; a missing id gives 0.
        /// </summary>
        public override int GetHashCode() => Id?.GetHashCode() ?? 0;
    }
}
