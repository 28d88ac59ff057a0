/*
 * Renders the journey's road and scrolls it to where the player stands. RenderJourney clears the
 * old stops and scenery, dresses the map in the week's look, draws the line, creates the stops,
 * and then sizes the content from the first and last of them. The array of stops it keeps is what
 * the scrolling later measures, so a scroll to the current stop does nothing before the first
 * render. All scrolling ends in ScrollTo, which moves the content itself, and the glow follows the
 * number of completed stops.
 */
namespace Gridlore.Game.Meta.Journey.Map;

/// <summary>The journey's map: the week's landscape, and the road with its stops.</summary>
public sealed partial class JourneyView : View
{
    private const float PADDING_FIX_JOURNEY_CONTENT = 200;
    private const float PADDING_FIX_JOURNEY_ABOVE_BUTTON = 70;
    private const float ScrollSeconds = 0.7f;

    // In the order of the road.
    private JourneyStopView[] m_JourneyStopViews = [];

    public required GridloreGameEvent GoToJourneyEvent { private get; init; }
    public required IntGameEvent CoinsChanged { private get; init; }
    public required JourneyDataVariable JourneyData { private get; init; }
    public required JourneyYearlyData JourneyYearlyData { private get; init; }
    public required IntVariable JourneyUnlockPrice { private get; init; }

    private CurrentJourneyData Journey => JourneyData.CurrentJourneyData;

    /// <summary>Draws the road anew. The stops are blank, for the caller to give each its state.</summary>
    public JourneyStopView[] RenderJourney(int numberOfStops)
    {
        // The scenery and stops are added as children, so without this a second render would pile
        // them on top of the first.
        DestroyPreviousJourneyStops();
        var look = JourneyYearlyData.GetJourneyVisualDataForCurrentWeek();
        SetImagesAndTextsVisualDataBasedOnJourney(look);
        PlantScenery(look.Scenery, numberOfStops);
        DrawBeziers(JourneyRoad.GenerateBezierCurves(numberOfStops));

        m_JourneyStopViews = [.. Enumerable.Range(0, numberOfStops).Select(CreateAJourneyStopAt)];
        // Takes the first and the last stop, so numberOfStops has to be at least 1.
        SetSizeOfContent(m_JourneyStopViews[0], m_JourneyStopViews[^1]);
        GenerateGlowEffectForCurrentStop();
        return m_JourneyStopViews;
    }

    public void RenderJourneyDebug() => RenderJourney(20);

    public void SetJourneyTexts()
    {
        var left = JourneyData.RemainingTimeSpanForJourney;
        // Days and Hours are the parts of the span and minutes are dropped: 2 days, 5 hours and 40
        // minutes reads "2d 5h left".
        m_JourneyDaysRemaining.Text = $"{Inline.TintedIcon} {left.Days}d {left.Hours}h left";
    }

    public void MoveJourney() => MoveJourneyScrollerToCurrentStop(animated: true);

    public void MoveJourneyScrollerToCurrentStop(bool animated)
    {
        // Stops are counted from zero, so the number completed is also the index of the current
        // one. Once all are completed there is no such stop and the map stays where it is.
        var current = Journey.JourneyStopsCompleted;
        if (current >= m_JourneyStopViews.Length) return;

        var climb = m_JourneyStopViews[current].SceneObject.Y - m_JourneyStopViews[0].SceneObject.Y;
        // Moving the content down is negative. Stops lie 180 apart, so with three completed the
        // climb is 540 and y is 70 - 540 = -470. The first stop gives 0, the start of the road.
        var y = (current > 0 ? PADDING_FIX_JOURNEY_ABOVE_BUTTON : 0) - climb;
        // Keeps the last stops from pulling the content past the end of its range.
        ScrollTo(Math.Max(y, -JourneyScrollRect.Range), animated);
    }

    public void MoveToJourneyStartAnimated() => ScrollTo(0, animated: true);

    /// <summary>For a week that begins while the map is open, or while one of its boards is.</summary>
    public void ShowNewJourney()
    {
        SetJourneyTexts();
        ScrollTo(0, animated: false);
    }

    protected override void OnCreate()
    {
        GoToJourneyEvent.Listen(SetJourneyTexts);
        // Jumps without a slide, so the map is already in place as it comes into view.
        GoToJourneyEvent.Listen(() => MoveJourneyScrollerToCurrentStop(animated: false));
    }

    private static void ShowInfo() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.JOURNEY_INFO_POPUP);

    private void DestroyPreviousJourneyStops()
    {
        m_Scenery.DestroyChildren();
        m_JourneyStopsContainer.DestroyChildren();
    }

    /// <summary>
    /// Two curves lead in before the stops, and each gives 14 points: 20 stops make 22 curves and
    /// 308 points.
    /// </summary>
    private void DrawBeziers(IEnumerable<BezierCurveUI> curves) =>
        m_LineRenderer.Points = [.. curves.SelectMany(JourneyRoad.DrawQuadraticCurve)];

    private void SetImagesAndTextsVisualDataBasedOnJourney(JourneyVisualData look)
    {
        m_JourneyTitle.Text = look.JourneyTitle;
        (MainJourneyImageBackground.Sprite, m_JourneyIconTopleft.Sprite) = (look.JourneyBackground, look.JourneySpriteCircle);
        m_TopBarGround.Color = look.ProgressColor;
    }

    private JourneyStopView CreateAJourneyStopAt(int index)
    {
        var place = JourneyRoad.PlaceOf(index);
        var stop = new JourneyStopView(JourneyUnlockPrice).Named($"Stop {index + 1}");
        return m_JourneyStopsContainer.AddChild(stop.CenteredAt(Spot.Bottom, place.X, place.Y));
    }

    private void SetSizeOfContent(SceneObject firstStop, SceneObject lastStop)
    {
        const float Bars = TopBarHeight + JourneyBottomBarView.Height;
        // The first stop's height is added again as room above the last. With 20 stops they stand
        // at 370 and 3790, so the content is both bars plus 370 + 3790 + 132 + 200 = 4492.
        m_JourneyContent.Tall(Bars + firstStop.Y + lastStop.Y + JourneyStopView.Size + PADDING_FIX_JOURNEY_CONTENT);
    }

    private void GenerateGlowEffectForCurrentStop()
    {
        // A finished journey has no current stop to light up.
        m_GlowEffectContainer.Active = !Journey.IsJourneyFinished;
        m_GlowEffectContainer.Position = JourneyRoad.PlaceOf(Journey.JourneyStopsCompleted);
    }

    private void ScrollTo(float y, bool animated)
    {
        // Ends any earlier slide and the scroll's own momentum, which would otherwise go on moving
        // the content against this call.
        m_JourneyContent.KillTweens();
        JourneyScrollRect.Stop();
        // The player can't drag during a slide. A jump turns scrolling on at once, even when it
        // cuts short a slide that had turned it off.
        JourneyScrollRect.Enabled = !animated;
        if (animated) m_JourneyContent.SlideYTo(y, ScrollSeconds).Then(() => JourneyScrollRect.Enabled = true);
        else m_JourneyContent.Y = y;
    }
}
