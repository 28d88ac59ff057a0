namespace Norrix.Platform.Cloud;

/// <summary>The end of a sign-in: an account, or else why there is none.</summary>
public sealed record SignInResult(SignInStatus Status, SignInAccount? Account = null)
{
    public string FullMessage => $"{(int)Status}: {Status}";
}

/// <summary>An account that the player has signed in to.</summary>
public sealed record SignInAccount(int Handle, string Id, string Email, string DisplayName, string GivenName, string PhotoUrl);

/// <summary>The status codes of a sign-in.</summary>
public enum SignInStatus
{
    Success = 0,
    SignInRequired = 4,
    NetworkError = 7,
    Cancelled = 16,
}

/// <summary>What an app asks to know of an account, and to do with it.</summary>
[Flags]
public enum SignInScopes
{
    Id = 1,
    Email = 2,
    Profile = 4,
    DriveAppFolder = 8,
}
