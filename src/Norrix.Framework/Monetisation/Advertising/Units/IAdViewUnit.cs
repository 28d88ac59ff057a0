namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>The size of an ad that stays on screen.</summary>
public interface IAdTypeSizeInfo
{
    Vector2 AdSizeInPixels { get; }
    Vector2 AdSizeInDp { get; }
}

/// <summary>A unit that refreshes its ad by the clock.</summary>
public interface ITimerBasedAdUnit
{
    void PauseTimers();

    void ResumeTimers();
}

/// <summary>A unit whose ad stays on screen.</summary>
public interface IAdViewUnit : IAdTypeSizeInfo, IAdMediationUnit, ITimerBasedAdUnit
{
    bool CurrentlyVisible { get; }
    string? LatestAdResponseInfo { get; }

    void SetPositionToTop();

    void SetPositionToBottom();

    /// <summary>Returns whether the visibility changed.</summary>
    bool SetVisibility(bool setToVisible);
}

/// <summary>The unit of the footer banner.</summary>
public interface IBannerUnit : IAdViewUnit;

/// <summary>The unit of the medium rectangle.</summary>
public interface IMrecUnit : IAdViewUnit
{
    /// <summary>A point in pixels from the top left: with the flag the ad's centre, otherwise its top left corner.</summary>
    void SetPosition(int x, int y, bool shouldTransposePivotOnTopLeft);

    /// <summary>Each is a fraction of the room that the ad leaves free on the screen.</summary>
    void SetPositionBasedOnPercentage(float horizontalPercentageFromLeft, float verticalPercentageFromTop);
}
