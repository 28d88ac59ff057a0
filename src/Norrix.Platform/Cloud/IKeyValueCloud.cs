namespace Norrix.Platform.Cloud;

/// <summary>The iOS native layer's iCloud functions, under the names that it exports. Account states are the framework's numbers.</summary>
public interface IKeyValueCloud
{
    bool natIsiCloudAvailable();
    int natGetiCloudState();

    /// <summary>The keys that are present, joined by ";".</summary>
    string natiCloudGetAllKeys();

    /// <summary>Starts the store and its notices.</summary>
    /// <returns>The account's state.</returns>
    int natInitializeiCloud(IKeyValueCloudListener listener);

    void natiCloudSynchronize();
    string natiCloudGetValue(string key);
    void natiCloudSetValue(string key, string value);
    void natiCloudRemoveValue(string key);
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
