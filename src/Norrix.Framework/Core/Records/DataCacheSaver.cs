/*
 * Keeps one live component per launch, whose focus callback saves whichever storage DataCache
 * holds at that moment.
 */
namespace Norrix.Framework.Core.Records;

/// <summary>Flushes the records to disk whenever the application loses focus.</summary>
public sealed class DataCacheSaver : Component
{
    private static readonly LaunchLocal<DataCacheSaver?> s_Instance = new();

    public static void CreateOrIgnore()
    {
        // A destroyed instance counts as none, so a later call makes a new one.
        if (s_Instance.Value is { IsDestroyed: false }) return;

        s_Instance.Value = ServiceObject.Create("DataCachePrefsSaver", new DataCacheSaver());
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) DataCache.Storage.Save();
    }
}
