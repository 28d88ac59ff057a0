namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>Takes the place of a unit that is switched off, so that the wrappers need no special case.</summary>
public abstract class EmptyUnit : IAdMediationUnit
{
    public string AdUnitId => GetType().Name;
    public string LatestAdResponseInfo => AdUnitId;
    public bool IsLoaded => false;

    public void Load() { }

    public void DestroyAdUnit() { }
}

/// <summary>No banner, or no medium rectangle.</summary>
public sealed class EmptyBanner : EmptyUnit, IBannerUnit, IMrecUnit
{
    public bool CurrentlyVisible => false;
    public Vector2 AdSizeInPixels => Vector2.Zero;
    public Vector2 AdSizeInDp => Vector2.Zero;

    public bool SetVisibility(bool setToVisible) => false;

    public void SetPositionToTop() { }

    public void SetPositionToBottom() { }

    public void SetPosition(int x, int y, bool shouldTransposePivotOnTopLeft) { }

    public void SetPositionBasedOnPercentage(float horizontalPercentageFromLeft, float verticalPercentageFromTop) { }

    public void PauseTimers() { }

    public void ResumeTimers() { }
}

/// <summary>No interstitial.</summary>
public sealed class EmptyInterstitial : EmptyUnit, IInterstitialUnit
{
    public bool Show(Action? onCloseInterstitial) => false;
}

/// <summary>No rewarded video.</summary>
public sealed class EmptyRewarded : EmptyUnit, IRewardedUnit
{
    public string MediationAdapterClassName => AdUnitId;

    public bool Show(AdmobRewarded.RewardedAdCallbacks callbacks) => false;
}
