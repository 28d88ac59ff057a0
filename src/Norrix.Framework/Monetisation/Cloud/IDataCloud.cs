namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>Records that follow the player from device to device.</summary>
public interface IDataCloud
{
    /// <summary>Raised with the ids of the records that the cloud had a newer copy of.</summary>
    event Action<string[]>? DataUpdated;

    event Action<AccountStatus>? AccountStatusChanged;

    ICloudProvider? Cloud { get; }
    bool IsCloudAvailable { get; }

    /// <summary>Keeps the record on the device; it is sent with the next sync.</summary>
    void SaveString(string id, string data);

    /// <summary>The newest revision, whether it came from the cloud or still waits to be sent.</summary>
    string? LoadString(string id);

    /// <summary>The copy last seen in the cloud, whatever has been saved since.</summary>
    string? LoadCloudString(string id);

    void DeleteData(string id);
    void Sync();
    IEnumerable<string> GetAllIds();
}
