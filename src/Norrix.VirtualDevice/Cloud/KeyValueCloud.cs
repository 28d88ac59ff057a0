using Norrix.Platform.Cloud;

namespace Norrix.VirtualDevice.Cloud;

/// <summary>Plays iCloud's key-value store in memory. The Android phone has none, so only a test provides it.</summary>
public sealed class KeyValueCloud(VirtualPhone phone) : StandIn(phone, "icloud"), IKeyValueCloud
{
    private const int SignedIn = 1;
    private const int AnotherAccount = 3;

    private readonly Dictionary<string, string> m_Values = [];
    private IKeyValueCloudListener? m_Listener;

    public bool IsAvailable => !IsDown;
    public int State { get; private set; } = SignedIn;
    public string AllKeys => string.Join(';', m_Values.Keys);

    public int Start(IKeyValueCloudListener listener)
    {
        m_Listener = listener;
        Later(() => listener.OnEngineStoreDidChangeInitialSyncChange(AllKeys));
        return State;
    }

    public void Synchronize() => Record("synchronize");
    public string GetValue(string key) => m_Values.GetValueOrDefault(key, "");
    public void SetValue(string key, string value) => m_Values[key] = value;
    public void RemoveValue(string key) => m_Values.Remove(key);

    public void SetFromAnotherDevice(string key, string value)
    {
        SetValue(key, value);
        Later(() => m_Listener?.OnStoreDidChangeServerChange(key));
    }

    public void SwitchAccount()
    {
        m_Values.Clear();
        State = AnotherAccount;
        Later(() => m_Listener?.OnEngineStoreDidChangeAccountChange());
    }

    public void ExceedQuota() => Later(() => m_Listener?.OnEngineStoreDidChangeQuotaViolationChange());
}
