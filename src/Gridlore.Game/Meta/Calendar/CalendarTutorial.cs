using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>On the first visit to the calendar, darkens all but one locked date and gives its puzzle away.</summary>
public sealed class CalendarTutorial : View
{
    private const float PulseScale = 1.18f;
    private const float PulseSeconds = 0.6f;

    /// <summary>How far the veil reaches beyond the tab, to cover the bars as well.</summary>
    private const float Overreach = 600;

    private readonly Canvas m_Veil = Ui.Layer().Also(it => (it.SortOrder, it.Enabled) = (Layers.Tutorial, false));
    private readonly SceneObject m_CopyHolder = Ui.Stack().Sized(0).At(Spot.Center);
    private readonly Callout m_TutorialTexts = new();
    private Gift? m_Gift;
    private SceneObject? m_Cell;

    public required GridloreGameEvent OnFullyEnterCalendarEvent { private get; init; }
    public required GridloreGameEvent FullyEnterGameplayEvent { private get; init; }
    public required CalendarDateOpener Opener { private get; init; }
    public required Func<MainCalendarSingleDateView> DayTemplate { private get; init; }

    public bool IsWaiting => m_Gift is not null;

    /// <summary>The pointing begins when the tab has next slid in.</summary>
    public void WaitToPointAt(MainCalendarSingleDateView cell, CrosswordModel puzzle, CrosswordDate date) => m_Gift = new Gift(cell, puzzle, date);

    /// <summary>Becoming a VIP draws the calendar unseen. By the first visit the cell may stand for another month's date.</summary>
    public void CancelUnlessIn(MonthlyGridlorePack month)
    {
        if (m_Gift is not null && !month.GridloreInPack.Contains(m_Gift.Puzzle)) m_Gift = null;
    }

    protected override void OnStart()
    {
        OnFullyEnterCalendarEvent.Listen(Highlight);
        FullyEnterGameplayEvent.Listen(Finish);
    }

    // On a tablet the cell moves when the banner arrives.
    protected override void OnFrame()
    {
        if (m_Cell is not null) m_CopyHolder.Sized(m_Cell.Width, m_Cell.Height).WorldPosition = m_Cell.WorldRect.Center;
    }

    protected override SceneObject Build() =>
        m_Veil.Holding(Ui.Overlay(0.7f).ReachingPastSafeArea(beyond: Edges.Both(0, Overreach)), m_TutorialTexts, m_CopyHolder);

    private void Highlight()
    {
        if (m_Gift is not { } gift) return;

        (m_Gift, m_Cell) = (null, gift.Cell);
        TutorialController.Instance.IsDoingATutorial = m_Veil.Enabled = m_TutorialTexts.SceneObject.Active = true;

        m_CopyHolder.AddChild(DayTemplate()).SetupCalendarButtonIndexForTutorial(() => Accept(gift), gift.Date.Day, gift.Puzzle);
        m_CopyHolder.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutSine).Looped(yoyo: true);
        gift.Cell.SetEmptyCell();

        m_TutorialTexts.Say("Missed a day?", "Every past puzzle waits for you in the calendar. This one is on us.", "Tap the date to play");
        m_TutorialTexts.PointAt(m_Cell);
    }

    private void Accept(Gift gift)
    {
        Analytics.SendTutorialEvent("qz_tutorial_calendarpuzzle_start");
        Opener.GoToGameForCurrentCrosswordSkipPay(gift.Puzzle, gift.Date);
        m_TutorialTexts.SceneObject.Active = false;
    }

    private void Finish()
    {
        if (m_Cell is null) return;

        m_Cell = null;
        TutorialController.Instance.IsDoingATutorial = m_Veil.Enabled = false;
        m_CopyHolder.KillTweens();
        m_CopyHolder.DestroyChildren();
    }

    private sealed record Gift(MainCalendarSingleDateView Cell, CrosswordModel Puzzle, CrosswordDate Date);
}
