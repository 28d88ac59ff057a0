/*
 * Passes calls and notices between managed code and the native iCloud store. Static methods go out
 * through NativeStore, which is looked up on each call. Notices come back through the listener
 * methods on the single instance, which unpack the key lists and raise the matching events for
 * AppleCloud. InitializeiCloud hands that instance to the native side as its listener.
 */
using Norrix.Platform.Cloud;

namespace Norrix.Framework.Monetisation.Cloud.Apple;

/// <summary>The bridge to the iCloud key-value store. Where the iOS native layer is absent, every call fails.</summary>
public sealed class IosCloud : SingletonComponent<IosCloud>, IKeyValueCloudListener
{
    /// <summary>
    /// A notice that arrives while an event has no subscriber is dropped; AppleCloud subscribes to
    /// all five before it calls InitializeiCloud.
    /// </summary>
    public event Action? CloudAccountAvailabilityChanged;
    public event Action<string[]>? StoreDidChangeServerChange;
    public event Action<string[]>? StoreDidChangeInitialSyncChange;
    public event Action? StoreDidChangeQuotaViolationChange;
    public event Action? StoreDidChangeAccountChange;

    /// <summary>Null inside the editor, where the calls do nothing.</summary>
    private static IKeyValueCloud? NativeStore =>
        ApplicationInfo.IsEditor
            ? null
            : Launch.Current.FindService<IKeyValueCloud>() ?? throw new NotImplementedException("iCloud exists only on iOS.");

    public static IosCloud CreateInstance() => Instance ?? ServiceObject.Create("iCloud", new IosCloud());

    /// <summary>
    /// In the editor the null store skips the whole call, CreateInstance included, and 0 becomes
    /// Unknown. Elsewhere the native number is cast without a range check.
    /// </summary>
    public static IosCloudStatus InitializeiCloud() => (IosCloudStatus)(NativeStore?.natInitializeiCloud(CreateInstance()) ?? 0);
    public static IosCloudStatus GetState() => (IosCloudStatus)(NativeStore?.natGetiCloudState() ?? 0);
    /// <summary>
    /// False in the editor, but outside it a missing native service throws from NativeStore instead
    /// of giving false.
    /// </summary>
    public static bool IsiCloudAvailable() => NativeStore?.natIsiCloudAvailable() ?? false;
    public static void Synchronize() => NativeStore?.natiCloudSynchronize();
    public static string GetValue(string key) => NativeStore?.natiCloudGetValue(key) ?? "";
    public static void SetValue(string key, string value) => NativeStore?.natiCloudSetValue(key, value);
    public static void RemoveValue(string key) => NativeStore?.natiCloudRemoveValue(key);
    public static string[] GetAllKeys() => NativeIosBridge.UnpackStringArray(NativeStore?.natiCloudGetAllKeys());

    public void OniCloudAccountAvailabilityChanged() => CloudAccountAvailabilityChanged?.Invoke();
    /// <summary>
    /// The keys are unpacked only when someone is subscribed, because the null check skips the
    /// argument too.
    /// </summary>
    public void OnStoreDidChangeServerChange(string? keys) => StoreDidChangeServerChange?.Invoke(NativeIosBridge.UnpackStringArray(keys));
    public void OnEngineStoreDidChangeInitialSyncChange(string? keys) =>
        StoreDidChangeInitialSyncChange?.Invoke(NativeIosBridge.UnpackStringArray(keys));
    public void OnEngineStoreDidChangeQuotaViolationChange() => StoreDidChangeQuotaViolationChange?.Invoke();
    public void OnEngineStoreDidChangeAccountChange() => StoreDidChangeAccountChange?.Invoke();
}
