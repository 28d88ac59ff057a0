/*
 * Plays the short flight that follows a finished board. It puts a new button exactly over the real
 * one, lets it grow, then sends it to the ladder's latest stop while it shrinks to nothing. A
 * blocker above the screen is on from the start until the copy is destroyed.
 */
namespace Gridlore.Game.Meta.Home;

/// <summary>Flies a copy of a finished board's button into the streak ladder. No click gets through meanwhile.</summary>
public sealed class HomeFinishedDailyAnimation(TodaysBoardsView today, HomeStreakCard ladder) : View
{
    private const float GrowAmount = 1.1f;
    private const float GrowSpeed = 0.15f;
    private const float TravelToTargetSpeed = 0.6f;

    private readonly Image m_BlockAllRaycastsImage = Ui.Blocker().ReachingPastSafeArea().Also(it => it.Enabled = false);
    private readonly SceneObject m_Copies = Ui.Stack();

    public void DoAnimationForMini() => MoveDummyToInitialPosition(isMini: true, null);

    public void DoAnimationForClassic() => MoveDummyToInitialPosition(isMini: false, null);

    public void MoveDummyToInitialPosition(bool isMini, Action? onFinishAnimation)
    {
        var button = isMini ? today.Mini : today.Classic;
        var size = button.SceneObject.Size;
        var copy = m_Copies.AddChild(new BoardTypeButtonView(isMini).Sized(size.X, size.Y));
        // The copy has a different parent from the button, so only the world position puts one
        // over the other.
        copy.SceneObject.WorldPosition = button.SceneObject.WorldPosition;
        m_BlockAllRaycastsImage.Enabled = true;
        // Growing comes first; the joined shrink then runs alongside the flight, so the copy
        // vanishes just as it arrives.
        Tween.Sequence(this)
            .Append(copy.ScaleTo(GrowAmount, GrowSpeed))
            .Append(copy.FlyTo(ladder.LatestStop, TravelToTargetSpeed).Eased(Ease.OutSine))
            .Join(copy.ScaleTo(0, TravelToTargetSpeed))
            .Then(() =>
            {
                // The copy and the blocker are gone before the callback runs, so whatever it opens
                // can be clicked at once.
                copy.SceneObject.Destroy();
                m_BlockAllRaycastsImage.Enabled = false;
                onFinishAnimation?.Invoke();
            });
    }

    protected override SceneObject Build() => Ui.Layer(m_Copies, m_BlockAllRaycastsImage).Also(it => it.SortOrder = Layers.SlideBlockers);
}
