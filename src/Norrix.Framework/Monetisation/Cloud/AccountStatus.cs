namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>Who is signed in to a cloud, compared with who was before.</summary>
public enum AccountStatus
{
    Unknown,
    LoggedIn,
    LoggedOut,
    LoggedInAnotherAccount,
    LoggedOutFromCurrentAccount,
}
