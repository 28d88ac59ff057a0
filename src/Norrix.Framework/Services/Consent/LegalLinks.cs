namespace Norrix.Framework.Services.Consent;

/// <summary>Opens the two documents that make up the terms.</summary>
public static class LegalLinks
{
    public static void OpenPrivacyPolicy() => Native.OpenUrl(AppDeclinationManager.Current.PrivacyAndPolicyLink);

    public static void OpenUserAgreement() => Native.OpenUrl(AppDeclinationManager.Current.UserAgreementLink);
}
