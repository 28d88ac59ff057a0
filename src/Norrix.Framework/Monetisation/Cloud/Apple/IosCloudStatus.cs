namespace Norrix.Framework.Monetisation.Cloud.Apple;

/// <summary>The iCloud account's state, numbered like <see cref="AccountStatus"/>.</summary>
public enum IosCloudStatus
{
    Unknown,
    LoggedIn,
    LoggedOut,
    LoggedInAnotherAccount,
    LoggedOutFromCurrentAccount,
}
