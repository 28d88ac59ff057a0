namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>A provider that never leaves the device: always ready, always signed in, never changed from outside.</summary>
public abstract class OnDeviceCloud : ICloudProvider
{
    public event Action<string[]>? DataUpdated { add { } remove { } }
    public event Action<AccountStatus>? AccountChanged { add { } remove { } }

    public ModuleStatus GetModuleStatus() => ModuleStatus.Ready;
    public AccountStatus GetAccountStatus() => AccountStatus.LoggedIn;
    public bool IsAvailable() => true;

    public void TryToSignIn(bool availableUi) { }
    public void Synchronize() { }

    public abstract void Initialize();
    public abstract void SetData(string key, string data);
    public abstract string? GetData(string key);
    public abstract void RemoveData(string key);
    public abstract IEnumerable<string> GetAllIds();
}
