namespace Norrix.Framework.Services.Consent.Legacy;

/// <summary>Reads an American player's answers from the records of the generation before this one.</summary>
public static class OldCcpaMigrator
{
    public const string OLD_CCPA_DATA_KEY = "ccpa";

    public static bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven)
    {
        var wasFound = OldGdprMigrator.MigrateData(out var oldData);
        wereTermsAccepted = oldData.ConsentGivenUS;
        wasConsentGiven = wasFound && DataCache.ReadData<ConsentData>(OLD_CCPA_DATA_KEY).Value is not { ConsentGiven: false };
        return wasFound;
    }
}
