/*
 * Keeps consent for the listed European countries, where nothing is accepted until the player
 * agrees and terms and consent fall together.
 */
using Norrix.Framework.Services.Consent.Legacy;

namespace Norrix.Framework.Services.Consent;

/// <summary>Consent in Europe.</summary>
public sealed class GdprConsentProvider : ABaseConsentProvider<ConsentData>
{
    public const string GDPR_DATA_KEY = "gdpr";

    public override bool IsActive => ConsentUtilities.IsEuropeanUser;
    public override string DataPrefsKey => GDPR_DATA_KEY;
    public override ConsentManager.ConsentType ConsentType => ConsentManager.ConsentType.Gdpr;
    public override AutomationTypes AutomationTypes => OptIn;

    public override bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven)
    {
        if (!OldGdprMigrator.MigrateData(out wereTermsAccepted, out wasConsentGiven)) return false;

        // The manager acts on a migrated yes but not on a no, so the answer is stored here to keep
        // an old refusal on record.
        Store(wasConsentGiven);
        return true;
    }
}
