namespace Norrix.Framework.Services.Consent;

/// <summary>The ways in which terms and consent follow each other under a privacy regime.</summary>
[Flags]
public enum AutomationTypes : short
{
    None = 0,
    AutoAcceptTerms = 1,
    AutoAcceptConsent = 2,
    AcceptConsentAfterTerms = 32,
    DeclineTermsAfterConsentRemoval = 1024,
    RemoveConsentAfterTermsDeclined = 2048,
}
