namespace Norrix.Framework.Monetisation.Cloud.Apple;

/// <summary>The provider over iCloud's key-value store.</summary>
public sealed class AppleCloud : ICloudProvider
{
    private ModuleStatus m_ModuleStatus;
    private AccountStatus m_AccountStatus;

    public event Action<string[]>? DataUpdated;
    public event Action<AccountStatus>? AccountChanged;

    public static AccountStatus AccountStatusFromiCloudStatus(IosCloudStatus status) => (AccountStatus)status;

    public void Initialize()
    {
        if (m_ModuleStatus != ModuleStatus.WaitingInitialization) return;

        m_ModuleStatus = ModuleStatus.Initializing;
        var bridge = IosCloud.CreateInstance();
        bridge.CloudAccountAvailabilityChanged += OnCloudAccountAvailabilityChanged;
        bridge.StoreDidChangeServerChange += OnStoreDidChangeServerChange;
        bridge.StoreDidChangeInitialSyncChange += OnStoreDidChangeInitialSyncChange;
        bridge.StoreDidChangeQuotaViolationChange += OnStoreDidChangeQuotaViolationChange;
        bridge.StoreDidChangeAccountChange += OnStoreDidChangeAccountChange;

        m_AccountStatus = AccountStatusFromiCloudStatus(IosCloud.InitializeiCloud());
        m_ModuleStatus = ModuleStatus.Ready;
        Synchronize();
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
