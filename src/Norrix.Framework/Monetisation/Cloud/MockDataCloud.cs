/*
 * Passes loads, saves and deletes straight to one in-memory provider, so a saved string can be
 * read at once and both load methods return the same value.
 */
namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>A data cloud in memory, without revisions or events.</summary>
public sealed class MockDataCloud : IDataCloud
{
    public MockDataCloud() => Cloud.Initialize();

    /// <summary>
    /// The empty accessors accept a handler and drop it, so nothing is raised after a save.
    /// </summary>
    public event Action<string[]>? DataUpdated { add { } remove { } }
    public event Action<AccountStatus>? AccountStatusChanged { add { } remove { } }

    public ICloudProvider Cloud { get; } = new MockCloud();
    public bool IsCloudAvailable => true;

    public void SaveString(string id, string data) => Cloud.SetData(id, data);
    public string? LoadString(string id) => Cloud.GetData(id);
    public string? LoadCloudString(string id) => Cloud.GetData(id);
    public void DeleteData(string id) => Cloud.RemoveData(id);
    public void Sync() => Cloud.Synchronize();
    public IEnumerable<string> GetAllIds() => Cloud.GetAllIds();
}
