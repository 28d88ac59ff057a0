/*
 * Shows the consent manager's state and lets buttons change consent and terms, adding its rows
 * only after the manager exists and is ready.
 */
using Norrix.Framework.Services.Consent;

namespace Norrix.Framework.DevTools.Pages.Services;

/// <summary>The state of the terms and the consent, with buttons that change both.</summary>
public sealed class ConsentDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Consent";

    protected override void CreateBaseUi() =>
        When(Wait.Until(() => ConsentManager.Instance is { Ready: true }), () => AddRows(ConsentManager.Instance));

    /// <summary>
    /// The rows and buttons keep the manager passed in here. State is read through functions, so a
    /// press can show in the rows without building them again.
    /// </summary>
    private void AddRows(ConsentManager consent)
    {
        AddText("Are Terms Accepted", () => $"{consent.AreTermsAccepted}");
        AddText("Consent Given", () => $"{consent.IsConsentGiven}");
        AddText("Is European", () => $"{ConsentManager.IsEuropeanUser}");
        AddText("Is American", () => $"{ConsentManager.IsAmericanUser}");
        AddText("Current provider", () => consent.CurrentConsentProviderName);
        AddText("Provider Flags", () => $"{consent.CurrentAutomationTypes}");
        AddButton("Give Consent", consent.GiveConsent);
        AddButton("Withdraw Consent", consent.RemoveConsent);
        AddButton("Accept Terms", consent.AcceptTerms);
        AddButton("Decline Terms", consent.DeclineTerms);
    }
}
