namespace Norrix.Platform.Cloud;

/// <summary>The iCloud key-value store of the iOS native layer. Account states are the numbers of the framework's own.</summary>
public interface IKeyValueCloud
{
    bool IsAvailable { get; }
    int State { get; }

    /// <summary>The keys that are present, joined by ";".</summary>
    string AllKeys { get; }

    /// <summary>Starts the store and its notices.</summary>
    /// <returns>The account's state.</returns>
    int Start(IKeyValueCloudListener listener);

    void Synchronize();
    string GetValue(string key);
    void SetValue(string key, string value);
    void RemoveValue(string key);
}

/// <summary>Hears the key-value store's notices. Keys come joined by ";".</summary>
public interface IKeyValueCloudListener
{
    void OniCloudAccountAvailabilityChanged();
    void OnStoreDidChangeServerChange(string? keys);
    void OnEngineStoreDidChangeInitialSyncChange(string? keys);
    void OnEngineStoreDidChangeQuotaViolationChange();
    void OnEngineStoreDidChangeAccountChange();
}
