namespace Norrix.Framework.Services.Consent;

/// <summary>A consent provider whose answer is one record, written to disk as soon as it changes.</summary>
public abstract class ABaseConsentProvider<T> : IConsentProvider, IConsentDataMigrator where T : IConsentData, new()
{
    /// <summary>Everything is accepted until the player says otherwise.</summary>
    protected const AutomationTypes OptOut = AutomationTypes.AutoAcceptTerms | AutomationTypes.AutoAcceptConsent;

    /// <summary>Nothing is accepted until the player says so, and terms and consent stand or fall together.</summary>
    protected const AutomationTypes OptIn =
        AutomationTypes.AcceptConsentAfterTerms | AutomationTypes.DeclineTermsAfterConsentRemoval | AutomationTypes.RemoveConsentAfterTermsDeclined;

    public abstract bool IsActive { get; }
    public abstract string DataPrefsKey { get; }
    public abstract ConsentManager.ConsentType ConsentType { get; }
    public abstract AutomationTypes AutomationTypes { get; }
    public bool IsConsentGiven => ConsentData.IsConsentGiven;
    public bool IsDataInitialized => DataCache.HasData(DataPrefsKey);
    public bool WasDataDamaged { get; private set; }

    protected T ConsentData { get; private set; } = new();

    public abstract bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven);

    public virtual void Initialize()
    {
        var wasStored = IsDataInitialized;
        var reading = DataCacheLite.ReadData<T>(DataPrefsKey);
        ConsentData = reading.Or(new T());
        WasDataDamaged = wasStored && !reading.IsFound;
    }

    public void GiveConsent()
    {
        if (!IsConsentGiven) Store(true);
    }

    public void RemoveConsent()
    {
        if (IsConsentGiven) Store(false);
    }

    public void Store(bool isConsentGiven)
    {
        ConsentData = new T { IsConsentGiven = isConsentGiven };
        Save();
    }

    protected void Save() => DataCacheLite.SaveData(DataPrefsKey, ConsentData);
}
