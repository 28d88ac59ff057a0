namespace Norrix.Framework.Services.Consent;

/// <summary>Opens the two documents that make up the terms.</summary>
public static class LegalLinks
{
    private static AppDeclination App => AppDeclinationManager.Instance.GetDeclinationForCurrentPlatform();

    public static void OpenPrivacyPolicy() => Native.OpenUrl(App.PrivacyAndPolicyLink);

    public static void OpenUserAgreement() => Native.OpenUrl(App.UserAgreementLink);
}
