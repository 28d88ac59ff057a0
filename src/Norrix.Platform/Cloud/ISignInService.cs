namespace Norrix.Platform.Cloud;

/// <summary>Signing in to the device's Google accounts. Objects on the far side are known to the bridge by their handles.</summary>
public interface ISignInService
{
    /// <summary>The account that is still signed in from before, if any.</summary>
    SignInAccount? LastSignedInAccount { get; }

    /// <returns>The handle of options that are yet to be made into a client.</returns>
    int CreateOptions(SignInScopes scopes);

    ISignInClient CreateClient(int optionsHandle);
}

/// <summary>Signs in and out with one set of options. It answers on the main thread.</summary>
public interface ISignInClient
{
    void SignInSilently(Action<SignInResult> done);
    void SignInWithChooser(Action<SignInResult> done);
    void SignOut(Action done);
}
