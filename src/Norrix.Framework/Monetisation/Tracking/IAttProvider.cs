namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>A platform's way of asking whether the player may be tracked.</summary>
public interface IAttProvider
{
    /// <summary>Carries whether tracking was allowed.</summary>
    event Action<bool>? OnAttPopupClosed;

    bool DoesHandleAtt { get; }
    bool IsAttAccepted { get; }
    string Version => GetType().Name;

    void Initialize(bool isNewUser, bool showForOldUsers) { }

    void SetAdsAreDisabled() { }

    void ShowAttPopup() { }

    void NotifyRoundComplete() { }

    void NotifyGameEnd() { }
}
