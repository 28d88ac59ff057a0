/*
 * Holds string pairs in a dictionary and reports changes to a single listener. natInitializeiCloud
 * comes first, since it stores that listener and sets off the first notice. The methods that play
 * another device, an account switch or a full quota put their callback through Later, so the
 * caller regains control before the listener hears of it.
 */
using Norrix.Platform.Cloud;

namespace Norrix.VirtualDevice.Cloud;

/// <summary>Plays iCloud's key-value store in memory. The Android phone has none, so only a test provides it. Failing, it cannot start.</summary>
public sealed class KeyValueCloud(VirtualPhone phone) : StandIn(phone, "icloud"), IKeyValueCloud
{
    private const int SignedIn = 1;
    private const int AnotherAccount = 3;

    private readonly Dictionary<string, string> m_Values = [];
    private IKeyValueCloudListener? m_Listener;
    private int m_State = SignedIn;

    public bool natIsiCloudAvailable() => !IsDown;
    public int natGetiCloudState() => m_State;
    /// <summary>
    /// Keys "a" and "b" give "a;b", and an empty store gives an empty string.
    /// </summary>
    public string natiCloudGetAllKeys() => string.Join(';', m_Values.Keys);

    /// <exception cref="InvalidOperationException">The store is set to fail.</exception>
    public int natInitializeiCloud(IKeyValueCloudListener listener)
    {
        if (IsFailing) throw new InvalidOperationException("The iCloud store was set to fail.");

        m_Listener = listener;
        // The keys are gathered when the callback runs, so a value set in the meantime is in the
        // list.
        Later(() => listener.OnEngineStoreDidChangeInitialSyncChange(natiCloudGetAllKeys()));
        return m_State;
    }

    public void natiCloudSynchronize() => Record("synchronize");
    /// <summary>
    /// A missing key reads the same as one that holds an empty value.
    /// </summary>
    public string natiCloudGetValue(string key) => m_Values.GetValueOrDefault(key, "");
    public void natiCloudSetValue(string key, string value) => m_Values[key] = value;
    public void natiCloudRemoveValue(string key) => m_Values.Remove(key);

    public void SetFromAnotherDevice(string key, string value)
    {
        m_Values[key] = value;
        Later(() => m_Listener?.OnStoreDidChangeServerChange(key));
    }

    public void SwitchAccount()
    {
        // Values and state change before the notice goes out, so a listener that reads back finds
        // the new account's empty store.
        m_Values.Clear();
        m_State = AnotherAccount;
        Later(() => m_Listener?.OnEngineStoreDidChangeAccountChange());
    }

    public void ExceedQuota() => Later(() => m_Listener?.OnEngineStoreDidChangeQuotaViolationChange());
}
