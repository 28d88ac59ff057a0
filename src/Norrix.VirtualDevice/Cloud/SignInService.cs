/*
 * Answers sign-in requests from a fixed list of accounts and keeps the id of the current one in
 * saved state. The silent way and the chooser both end in Finish, which picks the result,
 * remembers a successful account and answers after a delay. SignOut clears the id through the same
 * Remember. The bridge class registered in the constructor lists the same accounts and can name a
 * preferred one.
 */
using Norrix.Platform.Cloud;

namespace Norrix.VirtualDevice.Cloud;

/// <summary>Plays the device's Google accounts: two made-up people, the first of whom is signed in from the start.</summary>
public sealed class SignInService : StandIn, ISignInService, ISignInClient
{
    public const string StandInName = "sign-in";

    private const int OptionsHandle = 1;

    private string? m_PreferredEmail;

    public SignInService(VirtualPhone phone) : base(phone, StandInName) =>
        phone.Bridge.Register("com.norrix.Zq_GoogleAccounts")
            .Answers("GetAccountsList", _ => Json.Write(new { accounts = Accounts.Select(Listed) }))
            .Does("SetAccountName", call => m_PreferredEmail = call.Text(1));

    public static IReadOnlyList<SignInAccount> Accounts { get; } =
    [
        new(Handle: 1, "account-1", "robin@example.invalid", "Robin Quill", "Robin", PhotoUrl: ""),
        new(Handle: 2, "account-2", "sasha@example.invalid", "Sasha Inkwell", "Sasha", PhotoUrl: ""),
    ];

    /// <summary>
    /// Null after a sign-out, or when the saved id matches no account in the list.
    /// </summary>
    public SignInAccount? LastSignedInAccount => Accounts.FirstOrDefault(account => account.Id == State.AccountId);

    /// <summary>
    /// Loaded on first use and then kept, so the object that Remember changes and saves is the one
    /// that LastSignedInAccount reads.
    /// </summary>
    private SignInState State => field ??= LoadState<SignInState>();

    public int CreateOptions(SignInScopes scopes)
    {
        Record("options", new { scopes = $"{scopes}" });
        return OptionsHandle;
    }

    /// <summary>
    /// The service is its own client, so the handle has no effect on what follows.
    /// </summary>
    public ISignInClient CreateClient(int optionsHandle) => this;

    /// <summary>Succeeds only for an account that is still signed in, or that the options name.</summary>
    public void SignInSilently(Action<SignInResult> done) =>
        Finish(LastSignedInAccount ?? Accounts.FirstOrDefault(account => account.Email == m_PreferredEmail), SignInStatus.SignInRequired, done);

    public void SignInWithChooser(Action<SignInResult> done)
    {
        var rows = Ui.Column(Space.S);
        // Cancel and the back action both choose null, so the caller still gets its answer when
        // the player picks nobody.
        var sheet = new Sheet("Choose an account", rows, new DialogButton("Cancel", () => Choose(null))) { OnBack = () => Choose(null) };
        foreach (var account in Accounts)
        {
            rows.AddChild(AccountRow(account)).OnClick(() =>
            {
                sheet.Close();
                Choose(account);
            });
        }

        Phone.Dialogs.Show(sheet);

        void Choose(SignInAccount? account) => Finish(account, SignInStatus.Cancelled, done);
    }

    public void SignOut(Action done)
    {
        // The account is forgotten at once, while done waits for the delay. LastSignedInAccount is
        // therefore already null before the caller hears back.
        Remember(null);
        Later(done, DriveService.AnswerSeconds);
    }

    private static object Listed(SignInAccount account) => new { name = account.Email, type = "com.google", accessId = account.Id };

    private static Button AccountRow(SignInAccount account) =>
        Ui.Tappable(
            Ui.Row(Space.M,
                    Ui.Emblem(Icon.Account, Palette.Blue, 110),
                    Ui.Column(Space.None, Ui.Label(TextStyle.Strong, account.DisplayName), Ui.Label(TextStyle.Note, account.Email)).Grow())
                .Padded(Space.S),
            Shape.TileRadius);

    private void Finish(SignInAccount? account, SignInStatus withoutAccount, Action<SignInResult> done)
    {
        // Being down is checked first and outranks everything else: even a cancelled chooser or a
        // known account then gives NetworkError, with no account in the result.
        var result = IsDown
            ? new SignInResult(SignInStatus.NetworkError)
            : new SignInResult(account is null ? withoutAccount : SignInStatus.Success, account);
        // The result carries an account only on success, so a failed or cancelled attempt leaves
        // the earlier sign-in as it was.
        if (result.Account is not null) Remember(account);
        Later(() => done(result), DriveService.AnswerSeconds);
    }

    private void Remember(SignInAccount? account)
    {
        Record(account is null ? "signed out" : "signed in", account?.Id);
        State.AccountId = account?.Id;
        SaveState(State);
    }

    private sealed class SignInState
    {
        /// <summary>
        /// A new state starts with the first account signed in; null stands for nobody.
        /// </summary>
        public string? AccountId { get; set; } = Accounts[0].Id;
    }
}
