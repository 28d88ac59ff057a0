/*
 * Holds the player's answer about the terms and delegates the one about data sharing to the
 * provider chosen for the country. Initialize must run first: it loads both answers, refuses
 * damaged ones, then either takes over older data or applies the provider's automations. After
 * that, accepting, declining, giving and removing store the change and raise events, and the
 * provider's flags decide whether one answer pulls the other along. Services stay in step through
 * Follow.
 */
namespace Norrix.Framework.Services.Consent;

/// <summary>Knows whether the terms are accepted and whether data may be shared, and ties the two together as the player's country asks.</summary>
public sealed class ConsentManager : Module<ConsentManager>
{
    public const string DataPrefsKey = "terms";

    private IConsentProvider? _currentProvider;
    private ConsentData _data = new();

    public event Action? OnTermsAccepted;
    public event Action? OnTermsDeclined;
    public event Action<ConsentType>? OnConsentGiven;
    public event Action<ConsentType>? OnConsentWithdrawn;

    /// <summary>The law under which consent is kept.</summary>
    public enum ConsentType { Undefined, Ccpa, Gdpr }

    public static bool IsAmericanUser => ConsentUtilities.IsAmericanUser;
    public static bool IsEuropeanUser => ConsentUtilities.IsEuropeanUser;

    /// <summary>Whether data may be shared. Without a manager it may not.</summary>
    public static bool HasConsent => HasInstance && Instance.IsConsentGiven;

    public bool AreTermsAccepted => _data.ConsentGiven;
    /// <summary>
    /// Null until Initialize has chosen a provider, which counts as no consent.
    /// </summary>
    public bool IsConsentGiven => _currentProvider is { IsConsentGiven: true };
    public string? CurrentConsentProviderName => _currentProvider?.GetType().Name;
    public AutomationTypes CurrentAutomationTypes => _currentProvider?.AutomationTypes ?? AutomationTypes.None;

    public static bool IsZipCodeFromCalifornia(string? code) => ConsentUtilities.IsZipCodeFromCalifornia(code);

    /// <summary>Sets a service's collection switch from the consent: now, and whenever it is given or withdrawn.</summary>
    public static void Follow(Action<bool> setSwitch)
    {
        setSwitch(HasConsent);
        // Without a manager the switch has been set to false and nothing will change it later, so
        // call this once the manager exists.
        if (!HasInstance) return;

        Instance.OnConsentGiven += SetAgain;
        Instance.OnConsentWithdrawn += SetAgain;

        // Serves both events by asking HasConsent afresh, so the event's argument is not needed.
        void SetAgain(ConsentType _) => Harmless.Try("Failed to pass the consent on", () => setSwitch(HasConsent));
    }

    public void Initialize()
    {
        Status = ModuleStatus.Initializing;
        // Asked before reading, because an answer that is stored but not found is damaged, whereas
        // one that was never stored is just missing.
        var wereTermsStored = DataCache.HasData(DataPrefsKey);
        var terms = DataCache.ReadData<ConsentData>(DataPrefsKey);
        _data = terms.Or(new ConsentData());
        var provider = _currentProvider = ConsentProviderFactory.CreateConsentProvider();
        // Must precede the automations: a stored refusal counts as an answer, so they leave it
        // alone.
        RefuseWhatWasDamaged(provider, wereTermsDamaged: wereTermsStored && !terms.IsFound);

        if (provider is IConsentDataMigrator migrator && migrator.MigrateData(out var wereTermsAccepted, out var wasConsentGiven))
        {
            // The flag is false so that accepting old terms does not bring consent along. Under
            // the GDPR, old terms of yes with consent of no would otherwise end as yes to both.
            if (wereTermsAccepted) AcceptTerms(shouldInvokeGiveConsent: false);
            if (wasConsentGiven) GiveConsent();
        }
        else
        {
            RunInitializationAutomations(provider);
        }

        Status = ModuleStatus.Ready;
    }

    public void AcceptTerms() => AcceptTerms(shouldInvokeGiveConsent: true);
    public void DeclineTerms() => DeclineTerms(shouldInvokeRemoveConsent: true);
    public void RemoveConsent() => RemoveConsent(shouldInvokeDeclineTerms: true);

    public void SetConsent(bool isGiven)
    {
        if (isGiven) GiveConsent();
        else RemoveConsent();
    }

    public void GiveConsent()
    {
        Log.Info("Consent Given");
        if (_currentProvider is null) return;

        _currentProvider.GiveConsent();
        // Raised even if consent was already given and the provider wrote nothing, so handlers
        // must bear repeats.
        OnConsentGiven?.Invoke(_currentProvider.ConsentType);
    }

    /// <summary>A missing answer may be accepted automatically, which must never happen to one that was lost.</summary>
    private void RefuseWhatWasDamaged(IConsentProvider provider, bool wereTermsDamaged)
    {
        // Under the GDPR one damaged answer refuses both. Elsewhere just the damaged one is
        // refused: lost terms with a readable yes to sharing keep that yes.
        var refusesBoth = provider.ConsentType == ConsentType.Gdpr && (wereTermsDamaged || provider.WasDataDamaged);
        if (refusesBoth || wereTermsDamaged) SaveTerms(false);
        // Store, not RemoveConsent: the damaged answer has been replaced by a fresh one that
        // already says no, so RemoveConsent would write nothing.
        if (refusesBoth || provider.WasDataDamaged) provider.Store(false);
    }

    private void RunInitializationAutomations(IConsentProvider provider)
    {
        if (!DataCache.HasData(DataPrefsKey) && Automates(AutomationTypes.AutoAcceptTerms)) AcceptTerms();
        // A stored no is an answer too, so a player who withdrew consent is not opted in again at
        // the next launch.
        if (provider.IsDataInitialized || !Automates(AutomationTypes.AutoAcceptConsent)) return;

        Log.Info("Giving consent automatically.");
        GiveConsent();
    }

    private void AcceptTerms(bool shouldInvokeGiveConsent)
    {
        Log.Info("Terms Accepted");
        // Consent comes first, so handlers of OnTermsAccepted already see it. Handlers of
        // OnConsentGiven, in turn, run before these terms are saved.
        if (shouldInvokeGiveConsent && Automates(AutomationTypes.AcceptConsentAfterTerms)) GiveConsent();
        SaveTerms(true);
        OnTermsAccepted?.Invoke();
    }

    private void DeclineTerms(bool shouldInvokeRemoveConsent)
    {
        Log.Info("Terms Declined");
        SaveTerms(false);
        OnTermsDeclined?.Invoke();
        if (!shouldInvokeRemoveConsent || !Automates(AutomationTypes.RemoveConsentAfterTermsDeclined)) return;

        Log.Info("Removing consent automatically.");
        // False breaks the circle: under OptIn, declining removes consent and removing consent
        // declines the terms, which would otherwise go on without end.
        RemoveConsent(shouldInvokeDeclineTerms: false);
    }

    private void RemoveConsent(bool shouldInvokeDeclineTerms)
    {
        Log.Info("Consent Withdrawn");
        if (_currentProvider is null) return;

        _currentProvider.RemoveConsent();
        OnConsentWithdrawn?.Invoke(_currentProvider.ConsentType);
        if (!shouldInvokeDeclineTerms || !Automates(AutomationTypes.DeclineTermsAfterConsentRemoval)) return;

        Log.Info("Declining terms automatically.");
        DeclineTerms(shouldInvokeRemoveConsent: false);
    }

    /// <summary>
    /// Without a provider the flags are None, so nothing is automated.
    /// </summary>
    private bool Automates(AutomationTypes automation) => CurrentAutomationTypes.HasFlag(automation);

    private void SaveTerms(bool areAccepted)
    {
        _data.ConsentGiven = areAccepted;
        DataCache.SaveData(DataPrefsKey, _data);
    }
}
