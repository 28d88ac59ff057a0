namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>The seam between an ad unit and a network. Its events may be raised on any thread.</summary>
public interface IAdClient
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;

    /// <summary>A full-screen ad has come up, or the player has clicked an ad view.</summary>
    event Action? OnAdOpening;

    /// <summary>The revenue in micros, and its currency.</summary>
    event Action<long, string>? OnPaidEvent;

    string AdUnitId { get; }

    void LoadAd();

    void Show();

    void Destroy();

    string? GetMediationAdapterClassName();
}
