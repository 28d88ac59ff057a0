/*
 * Supplies the country test, storage key and automations for players in the United States, while
 * the base class keeps the answer and OldCcpaMigrator takes over older data.
 */
using Norrix.Framework.Services.Consent.Legacy;

namespace Norrix.Framework.Services.Consent;

/// <summary>Consent in the United States.</summary>
public sealed class CcpaConsentProvider : ABaseConsentProvider<ConsentData>
{
    public const string CCPA_DATA_KEY = "ccpa";

    public override bool IsActive => ConsentUtilities.IsAmericanUser;
    public override string DataPrefsKey => CCPA_DATA_KEY;
    public override ConsentManager.ConsentType ConsentType => ConsentManager.ConsentType.Ccpa;
    /// <summary>
    /// With nothing stored, terms and consent are both accepted at initialization. Withdrawing
    /// consent later leaves the terms accepted.
    /// </summary>
    public override AutomationTypes AutomationTypes => OptOut;

    public override bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven) =>
        OldCcpaMigrator.MigrateData(out wereTermsAccepted, out wasConsentGiven);
}
