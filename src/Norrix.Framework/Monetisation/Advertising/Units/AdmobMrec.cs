/*
 * Adds free positioning to the ad view base, in pixels or as a share of the screen, and supplies
 * the rectangle's revenue label, impression count and reports.
 */
using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;
using Norrix.Platform.Advertising;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>The medium rectangle's unit. A period of 0 takes its default.</summary>
public sealed class AdmobMrec(IAdmobMrecClient client, float refreshTimeInSeconds = 0, float tryAgainTimeInSeconds = 0)
    : AdViewUnit<IAdmobMrecClient>(client, OrDefault(refreshTimeInSeconds, MINIMUM_REFRESH_TIME_IN_SECONDS), tryAgainTimeInSeconds), IMrecUnit
{
    /// <summary>
    /// Serves only as the fallback for periods not above zero: a period of 5 stays 5.
    /// </summary>
    public const float MINIMUM_REFRESH_TIME_IN_SECONDS = 60;

    protected override string AdFormat => "medium_rect";
    protected override int Impressions => EventManager.Instance.ImpressionMrec;

    public void SetPosition(int x, int y, bool shouldTransposePivotOnTopLeft)
    {
        // Turns a centre into a top left corner: a 300 by 250 pixel ad centred on (500, 400) goes
        // to (350, 275). The casts below drop half pixels.
        var shift = shouldTransposePivotOnTopLeft ? AdSizeInPixels / 2 : Vector2.Zero;
        Client?.SetPosition(x - (int)shift.X, y - (int)shift.Y);
    }

    public void SetPositionBasedOnPercentage(float horizontalPercentageFromLeft, float verticalPercentageFromTop)
    {
        // The inputs are fractions, not 0 to 100, and are not clamped. With a 1000 pixel screen
        // and a 300 pixel ad, 700 are free, so 0.5 gives x = 350 and 1 puts the ad flush right.
        var freeWidth = Screen.Width - Native.ConvertDPToPixels(IAdView.RectangleWidthInDp);
        var freeHeight = Screen.Height - Native.ConvertDPToPixels(IAdView.RectangleHeightInDp);
        Client?.SetPosition((int)MathF.Round(horizontalPercentageFromLeft * freeWidth), (int)MathF.Round(verticalPercentageFromTop * freeHeight));
    }

    public bool ShowMediumRectWithPercentageOfScreen(float horizontalPercentage, float verticalPercentage)
    {
        // The result is ignored, so a rectangle that already shows is still moved.
        SetVisibility(true);
        SetPositionBasedOnPercentage(horizontalPercentage, verticalPercentage);
        return true;
    }

    protected override void ReportImpression()
    {
        Analytics.SendAdAnalytics(AdvertisementType.MediumRect, AdvertisementEvent.Show);
        EventManager.Instance.EmitImpressionMrec();
    }

    protected override void ReportClick() => EventManager.Instance.EmitClickMrec();
}
