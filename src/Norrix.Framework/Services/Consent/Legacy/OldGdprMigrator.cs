namespace Norrix.Framework.Services.Consent.Legacy;

/// <summary>Reads the consent of the two older generations once, and removes it.</summary>
public static class OldGdprMigrator
{
    /// <summary>Misspelt when it was written, so it differs from the present key.</summary>
    public const string OLD_GDPR_DATA_KEY = "dgpr";

    public static bool MigrateData(out OldData oldData)
    {
        var reading = DataCache.ReadData<OldData>(OLD_GDPR_DATA_KEY);
        DataCache.RemoveData(OLD_GDPR_DATA_KEY);
        oldData = reading.Or(new OldData());
        return reading.IsFound;
    }

    public static bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven)
    {
        var nativeFlag = OldGDPRManager.IsConsentGiven;
        if (nativeFlag.HasValue) OldGDPRManager.DeleteData();
        var hasRecord = MigrateData(out var oldData);
        wereTermsAccepted = wasConsentGiven = oldData.ConsentGiven || nativeFlag == true;
        return hasRecord || nativeFlag.HasValue;
    }

    /// <summary>The record of the generation before this one.</summary>
    public sealed class OldData
    {
        public bool ConsentGiven;
        public bool ConsentGivenUS;
        public bool FirstTimeOpeningTheApp = true;
    }
}
