namespace Norrix.Framework.Services.Consent;

/// <summary>Keeps the player's consent under one privacy regime.</summary>
public interface IConsentProvider
{
    AutomationTypes AutomationTypes { get; }
    ConsentManager.ConsentType ConsentType { get; }

    /// <summary>Whether this is the regime of the player's country.</summary>
    bool IsActive { get; }

    bool IsConsentGiven { get; }

    /// <summary>Whether an answer is stored.</summary>
    bool IsDataInitialized { get; }

    /// <summary>Whether an answer was stored that <see cref="Initialize"/> could not read.</summary>
    bool WasDataDamaged { get; }

    void Initialize();
    void GiveConsent();
    void RemoveConsent();

    /// <summary>Stores the answer, even if it is the one that holds already.</summary>
    void Store(bool isConsentGiven);
}

/// <summary>Takes over what older versions of the framework stored.</summary>
public interface IConsentDataMigrator
{
    /// <returns>Whether there was anything to take over. Only then do the two results mean something.</returns>
    bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven);
}
