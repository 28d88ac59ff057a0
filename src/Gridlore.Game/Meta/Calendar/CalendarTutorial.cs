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

    private readonly SceneObject m_TutorialTexts = Ui.Card(
            Ui.Label(TextStyle.Heading, "Missed a day?").Centered(),
            Ui.Label(TextStyle.Body, "Every past puzzle waits for you here.\nThis one is on us: tap it to play!").Colored(Palette.Muted).Centered())
        .Padded(Space.L).Wide(Shape.PopupWidth).At(Spot.Center);

    private Gift? m_Gift;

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

    protected override SceneObject Build() => m_Veil.Holding(Ui.Overlay(0.7f).Fill(Edges.Both(0, -Overreach)), m_TutorialTexts, m_CopyHolder);

    private void Highlight()
    {
        if (m_Gift is not { } gift) return;

        m_Gift = null;
        TutorialController.Instance.IsDoingATutorial = m_Veil.Enabled = m_TutorialTexts.Active = true;

        SceneObject cell = gift.Cell;
        m_CopyHolder.Sized(cell.Width, cell.Height).WorldPosition = cell.WorldRect.Center;
        m_CopyHolder.AddChild(DayTemplate()).SetupCalendarButtonIndexForTutorial(() => Accept(gift), gift.Date.Day, gift.Puzzle);
        m_CopyHolder.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutSine).Looped(yoyo: true);
        gift.Cell.SetEmptyCell();

        var towardsTheMiddle = m_CopyHolder.Y > 0 ? -1 : 1;
        m_TutorialTexts.Y = m_CopyHolder.Y + towardsTheMiddle * ((cell.Height + m_TutorialTexts.Height) / 2 + Space.XL);
    }

    private void Accept(Gift gift)
    {
        Analytics.SendTutorialEvent("qz_tutorial_calendarpuzzle_start");
        Opener.GoToGameForCurrentCrosswordSkipPay(gift.Puzzle, gift.Date);
        m_TutorialTexts.Active = false;
    }

    private void Finish()
    {
        if (!m_Veil.Enabled) return;

        TutorialController.Instance.IsDoingATutorial = m_Veil.Enabled = false;
        m_CopyHolder.KillTweens();
        m_CopyHolder.DestroyChildren();
    }

    private sealed record Gift(MainCalendarSingleDateView Cell, CrosswordModel Puzzle, CrosswordDate Date);
}
