/*
 * Serves players outside the American and European regimes, accepting terms and consent until they
 * say otherwise. Older data comes from the same migrator that the European provider uses.
 */
using Norrix.Framework.Services.Consent.Legacy;

namespace Norrix.Framework.Services.Consent;

/// <summary>Consent wherever no other regime holds.</summary>
public sealed class DefaultConsentProvider : ABaseConsentProvider<ConsentData>
{
    public const string DEFAULT_CONSENT_PROVIDER_PREFS_KEY = "DefaultConsentProvider";

    public override bool IsActive => true;
    public override string DataPrefsKey => DEFAULT_CONSENT_PROVIDER_PREFS_KEY;
    public override ConsentManager.ConsentType ConsentType => ConsentManager.ConsentType.Undefined;
    public override AutomationTypes AutomationTypes => OptOut;

    public override bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven)
    {
        var wasFound = OldGdprMigrator.MigrateData(out var oldData);
        (wereTermsAccepted, wasConsentGiven) = (oldData.ConsentGivenUS, true);
        // The old record decides the terms alone; consent is reported as given, in line with
        // OptOut. The manager ignores both results when nothing was found.
        return wasFound;
    }
}
