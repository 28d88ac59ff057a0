using Norrix.Framework.Monetisation.Advertising.Units;

namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>An ad that stays on screen. It remembers that the game wants it, and comes back when the last ban is lifted.</summary>
public abstract class ABannerAd : AdWrapper, IAdCanBeBanned
{
    private readonly IAdViewUnit m_Unit;

    protected ABannerAd(IAdViewUnit unit, string kind) : base(kind)
    {
        m_Unit = unit;
        AdVisibilityBanManager.OnVisibilityBanAdded += OnBanAdded;
        AdVisibilityBanManager.OnVisibilityBanRemoved += OnBanRemoved;
    }

    public abstract QzAdType AdType { get; }
    public override string AdUnitId => m_Unit.AdUnitId;
    public Vector2 SizeInPixels => m_Unit.AdSizeInPixels;
    public Vector2 SizeInDp => m_Unit.AdSizeInDp;
    public bool IsAvailable => m_Unit.IsLoaded;
    public bool IsAdUnitAllowedToBeShown => AdVisibilityBanManager.CanBeShown(AdType);
    public bool UnitWantsToBeShown { get; private set; }
    public bool IsOnTop { get; private set; }

    /// <summary>Returns whether the ad appeared just now.</summary>
    public bool Show()
    {
        UnitWantsToBeShown = true;
        if (!IsAdUnitAllowedToBeShown || !m_Unit.SetVisibility(true)) return false;

        RaiseShown();
        return true;
    }

    public bool ShowOnTop()
    {
        IsOnTop = true;
        m_Unit.SetPositionToTop();
        return Show();
    }

    public bool ShowOnBottom()
    {
        IsOnTop = false;
        m_Unit.SetPositionToBottom();
        return Show();
    }

    public void Hide()
    {
        UnitWantsToBeShown = false;
        SoftHide();
    }

    /// <summary>Hides the ad without giving up the wish to show it.</summary>
    public void SoftHide()
    {
        if (m_Unit.SetVisibility(false)) RaiseHidden();
    }

    /// <summary>Stops following the bans.</summary>
    public void Cleanup()
    {
        AdVisibilityBanManager.OnVisibilityBanAdded -= OnBanAdded;
        AdVisibilityBanManager.OnVisibilityBanRemoved -= OnBanRemoved;
    }

    private void OnBanAdded(QzAdType kind, AdVisibilityBan ban)
    {
        if (kind != AdType) return;

        m_Unit.PauseTimers();
        SoftHide();
    }

    private void OnBanRemoved(QzAdType kind, AdVisibilityBan ban)
    {
        if (kind != AdType || !IsAdUnitAllowedToBeShown) return;

        if (UnitWantsToBeShown) Show();
        m_Unit.ResumeTimers();
    }
}
