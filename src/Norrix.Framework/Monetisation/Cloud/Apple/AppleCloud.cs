namespace Norrix.Framework.Monetisation.Cloud.Apple;

/// <summary>The provider over iCloud's key-value store.</summary>
public sealed class AppleCloud : ICloudProvider
{
    private ModuleStatus m_ModuleStatus;
    private AccountStatus m_AccountStatus;

    public event Action<string[]>? DataUpdated;
    public event Action<AccountStatus>? AccountChanged;

    public static AccountStatus AccountStatusFromiCloudStatus(IosCloudStatus status) => (AccountStatus)status;

    /// <summary>A start that fails leaves the provider in <see cref="ModuleStatus.Error"/>, from which it may be started again.</summary>
    public void Initialize()
    {
        if (m_ModuleStatus is not (ModuleStatus.WaitingInitialization or ModuleStatus.Error)) return;

        m_ModuleStatus = ModuleStatus.Initializing;
        var bridge = IosCloud.CreateInstance();
        // Off first, so that a start tried again does not hear each notice twice.
        bridge.CloudAccountAvailabilityChanged -= OnCloudAccountAvailabilityChanged;
        bridge.CloudAccountAvailabilityChanged += OnCloudAccountAvailabilityChanged;
        bridge.StoreDidChangeServerChange -= OnStoreDidChangeServerChange;
        bridge.StoreDidChangeServerChange += OnStoreDidChangeServerChange;
        bridge.StoreDidChangeInitialSyncChange -= OnStoreDidChangeInitialSyncChange;
        bridge.StoreDidChangeInitialSyncChange += OnStoreDidChangeInitialSyncChange;
        bridge.StoreDidChangeQuotaViolationChange -= OnStoreDidChangeQuotaViolationChange;
        bridge.StoreDidChangeQuotaViolationChange += OnStoreDidChangeQuotaViolationChange;
        bridge.StoreDidChangeAccountChange -= OnStoreDidChangeAccountChange;
        bridge.StoreDidChangeAccountChange += OnStoreDidChangeAccountChange;

        try
        {
            m_AccountStatus = AccountStatusFromiCloudStatus(IosCloud.InitializeiCloud());
            m_ModuleStatus = ModuleStatus.Ready;
            Synchronize();
        }
        catch (Exception exception)
        {
            // An error, not an exception: the saves go on, and wait in the data cloud's queue.
            m_ModuleStatus = ModuleStatus.Error;
            Logger.ForceLogError($"iCloud could not start: {exception.Message}");
        }
    }

    /// <summary>The account is the device's, so there is nothing to sign in to.</summary>
    public void TryToSignIn(bool availableUi) { }

    public ModuleStatus GetModuleStatus() => m_ModuleStatus;
    public AccountStatus GetAccountStatus() => m_AccountStatus;
    public bool IsAvailable() => IosCloud.IsiCloudAvailable();
    public void Synchronize() => IosCloud.Synchronize();
    public void SetData(string key, string data) => IosCloud.SetValue(key, data);
    public string GetData(string key) => IosCloud.GetValue(key);
    public void RemoveData(string key) => IosCloud.RemoveValue(key);
    public IEnumerable<string> GetAllIds() => IosCloud.GetAllKeys();

    private static void OnStoreDidChangeQuotaViolationChange() => Logger.ForceLogError(nameof(OnStoreDidChangeQuotaViolationChange));

    private void OnStoreDidChangeServerChange(string[] keys) => DataUpdated?.Invoke(keys);

    private void OnStoreDidChangeInitialSyncChange(string[] keys) => DataUpdated?.Invoke(keys);

    private void OnCloudAccountAvailabilityChanged()
    {
        m_AccountStatus = AccountStatusFromiCloudStatus(IosCloud.GetState());
        AccountChanged?.Invoke(m_AccountStatus);
    }

    private void OnStoreDidChangeAccountChange()
    {
        Logger.ForceLogWarning(nameof(OnStoreDidChangeAccountChange));
        OnCloudAccountAvailabilityChanged();
    }
}
