namespace Norrix.Framework.Services.Configuration;

/// <summary>Remote configuration in memory, for tests. Its first fetch is done once it has been filled.</summary>
public sealed class RemoteConfigSystemFake : IRemoteConfigSystem
{
    private IReadOnlyDictionary<string, string> m_Values = new Dictionary<string, string>();

    public event Action? OnConfigReady;

    /// <summary>Raised by every filling after the first.</summary>
    public event Action? OnConfigUpdated;

    public bool InitializationFinished => InitialFetchDone;
    public bool InitialFetchDone { get; private set; }

    /// <param name="json">An object with one member for each key.</param>
    public RemoteConfigSystemFake Fill(string json = "{}") => Fill(Json.Read<RemoteConfigDefaultsJson>(json)?.Entries ?? []);

    public RemoteConfigSystemFake Fill(IReadOnlyDictionary<string, string> values)
    {
        var isUpdate = InitialFetchDone;
        m_Values = values;
        InitialFetchDone = true;
        OnConfigReady?.Invoke();
        if (isUpdate) OnConfigUpdated?.Invoke();
        return this;
    }

    public IEnumerable<string> GetKeys() => m_Values.Keys;

    public string GetValueString(string key) => m_Values.GetValueOrDefault(key, "");

    public T? GetValue<T>(string key) => GetValueString(key) is { Length: > 0 } text ? DataCache.Deserialize<T>(text) : default;
}
