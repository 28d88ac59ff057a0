/*
 * Shows one stop for each day of the streak and a chest in the last place. SetStreakView brings
 * the stops and the chest in line with the streak and has to be called after it changes.
 * LatestStop gives the finished board's flight its target; with no day counted yet, it is the
 * first stop.
 */
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Game.Meta.Home;

/// <summary>The ladder of the streak's days, with its chest at the end. A click explains the streak.</summary>
public sealed class HomeStreakCard(DailyStreakTrackerSystem streak) : View
{
    private const int Days = DailyStreakTrackerSystem.MAX_STREAK;
    private const float Height = 180;

    /// <summary>
    /// Days count from 1, but the array from 0, so day 3 is at index 2.
    /// </summary>
    private readonly StreakHomeTabLadderView[] m_Stops = [.. Enumerable.Range(1, Days).Select(day => new StreakHomeTabLadderView(day))];
    private readonly Image m_Chest = Ui.Picture(Art.ChestClosed, 124);

    /// <summary>Where the streak's latest day stands on screen.</summary>
    public Vector2 LatestStop => m_Stops[Math.Clamp(streak.CurrentStreak.Length, 1, Days) - 1].HomeAnimationTargetPositionForFinishedDaily;

    private ShakeRotateChestHome Shake => field ??= new(m_Chest);

    public void SetStreakView()
    {
        var days = streak.CurrentStreak;
        foreach (var (i, stop) in m_Stops.Index())
        {
            // With three days in the streak, the stops at 0 to 2 take their day's state and the
            // later ones are disabled.
            if (i < days.Length) stop.SetStreakLadderStopTo(days[i]);
            else stop.SetDisabled(currentDate: false);
        }

        m_Chest.Sprite = streak.IsFinished ? Art.ChestOpen : Art.ChestClosed;
        // The chest shakes only while it is closed and still to be earned.
        if (streak.IsFinished) Shake.StopAnimation();
        else Shake.DoAnimation();
    }

    protected override SceneObject Build()
    {
        // The chest counts as one more place, so it gets the same share of the row as each stop.
        SceneObject[] places = [.. m_Stops, Ui.Stack(m_Chest.At(Spot.Center, 0, StreakHomeTabLadderView.Rise))];
        var ladder = Ui.Row(Space.None, [.. places.Select(place => place.Grow())]).Padded(new Edges(Left: 10, Right: 22));
        return Ui.Tappable(ladder.On(Palette.Card, Shape.CardRadius).Raised()).Named("Streak").Tall(Height)
            .OnClick(() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.CURRENT_STREAK_INFO));
    }
}
