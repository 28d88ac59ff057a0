namespace Norrix.Framework.Services.Configuration;

/// <summary>Remotely configured settings: JSON texts under fixed keys. Readers mostly want <see cref="RemoteConfigReading"/>.</summary>
public interface IRemoteConfigSystem
{
    /// <summary>Raised once a launch, on the main thread, after the first fetch has ended in whatever way.</summary>
    event Action? OnConfigReady;

    bool InitializationFinished { get; }
    bool InitialFetchDone { get; }

    IEnumerable<string> GetKeys();
    string? GetValueString(string key);

    /// <summary>The type's default when the key has no value. Throws when the value cannot be read.</summary>
    T? GetValue<T>(string key);
}
