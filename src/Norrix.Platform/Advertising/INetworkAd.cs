namespace Norrix.Platform.Advertising;

/// <summary>What every ad object of the ads SDK can do.</summary>
public interface INetworkAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;

    /// <summary>A full-screen ad has come up, or the player has clicked an ad view.</summary>
    event Action? Opening;

    /// <summary>The revenue in micros, and its currency.</summary>
    event Action<long, string>? Paid;

    /// <summary>The adapter of the network that answered last; null before the first answer.</summary>
    string? AdapterClassName { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
