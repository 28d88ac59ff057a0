using Gridlore.Game.Board.Flights;

namespace Gridlore.Game.Meta.DailyReward;

// A showing goes from the choice, through the opening chest and the offer of a second one, to the farewell.
public sealed partial class DailyRewardPopup
{
    private const float FadeSeconds = 0.3f;
    private const float MoveDelay = 0.1f;
    private const float MoveSeconds = 0.45f;
    private const float GlowSeconds = 0.3f;
    private const float AmountSeconds = 0.4f;
    private const float PauseBeforeCoins = 0.3f;
    private const float PulseStagger = 0.3f;

    private readonly GenericGrowAndShrinkAnimation m_Pulse = new();
    private readonly List<Tween> m_Animations = [];

    private void ShowFirstState()
    {
        StopAnimations();
        m_Card.SetHeight(FirstBackgroundHeight);
        (m_PopupMainText.Text, m_PopupMainText.Alpha) = (FIRST_APPEAR_TEXT, 1);
        m_CoinAmountText.Enabled = m_GlowEffect.Active = m_Offer.SceneObject.Active = m_Leave.SceneObject.Active = false;
        m_ComeBackTomorrowImage.Alpha = m_Offer.Alpha = m_Leave.Alpha = 0;
        AllowActions(false);
        LineUp(m_Chests, scale: 1, isLocked: false);
        m_Chests.Select(chest => chest.Button).SetInteractability(true);
    }

    private void StartPulses()
    {
        foreach (var (index, chest) in m_Chests.Index()) m_Animations.Add(m_Pulse.DoAnimationWithDelayOnStart(chest, index * PulseStagger));
    }

    private void DoChestOpenAnimation(DailyChest chosen, int reward)
    {
        m_Chests.Select(chest => chest.Button).SetInteractability(false);
        AllowActions(false);

        var steps = NextAnimation();
        if (IsFirstChest) steps.Insert(0, m_Card.ResizeTo(new Vector2(Shape.PopupWidth, RestPopupHeight), MoveSeconds).Eased(Ease.InOutCubic));
        else steps.Insert(0, m_Leave.FadeTo(0, FadeSeconds));

        foreach (var other in ClosedChests) steps.Insert(0, other.Fade.FadeTo(0, FadeSeconds));
        steps.Insert(MoveDelay, chosen.SlideTo(s_OpenChestPlace, MoveSeconds).Eased(Ease.InOutCubic))
            .Insert(MoveDelay, chosen.ScaleTo(DailyChest.OpenScale, MoveSeconds).Eased(Ease.InOutCubic));
        ChangeMainText(steps, CONGRATULATIONS_TEXT)
            .Append(m_PopupMainText.FadeTo(1, FadeSeconds))
            .Call(() =>
            {
                (m_GlowEffect.Scale, m_GlowEffect.Active) = (Vector2.Zero, true);
                chosen.Open();
            })
            .Append(m_GlowEffect.ScaleTo(1, GlowSeconds).Eased(Ease.OutBack))
            .Call(() => PutAmountInChest(reward))
            .Append(m_CoinAmountText.SlideTo(s_AmountPlace, AmountSeconds).Eased(Ease.OutBack))
            .Join(m_CoinAmountText.ScaleTo(1, AmountSeconds).Eased(Ease.OutBack))
            .Pause(PauseBeforeCoins)
            .Call(() => CoinAnimationController.Instance.DoCoinsAnimationWithStartingPosition(chosen.SceneObject.WorldPosition, MoveToThirdState));
    }

    private void ThirdStateAppearAnimation()
    {
        LineUp(ClosedChests, scale: 0, isLocked: true);
        var steps = PutPrizeAway()
            .Call(() => m_Offer.SceneObject.Active = m_Leave.SceneObject.Active = m_VideoButtonMark.Enabled = true)
            .Append(m_PopupMainText.FadeTo(1, FadeSeconds))
            .Join(m_Offer.FadeTo(1, FadeSeconds))
            .Join(m_Leave.FadeTo(1, FadeSeconds));
        foreach (var chest in ClosedChests) steps.Join(chest.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack));
        steps.Then(() => AllowActions(true));
    }

    private void UnlockChestButtons()
    {
        m_Offer.SceneObject.Active = m_VideoButtonMark.Enabled = false;
        foreach (var chest in ClosedChests) chest.Unlock();
    }

    private void FourthStateAppearAnimation() =>
        PutPrizeAway()
            .Append(m_Leave.FadeTo(1, FadeSeconds))
            .Join(m_ComeBackTomorrowImage.FadeTo(1, FadeSeconds))
            .Join(m_PopupMainText.FadeTo(1, FadeSeconds))
            .Then(() => AllowActions(true));

    private void PutAmountInChest(int reward)
    {
        (m_CoinAmountText.Text, m_CoinAmountText.Alpha, m_CoinAmountText.Enabled) = ($"<sprite index=0> {reward}", 1, true);
        (m_CoinAmountText.SceneObject.Position, m_CoinAmountText.SceneObject.Scale) = (s_OpenChestPlace, Vector2.Zero);
    }

    private Sequence PutPrizeAway() =>
        ChangeMainText(NextAnimation(), COME_BACK_TOMORROW_TEXT)
            .Insert(0, m_CoinAmountText.FadeTo(0, FadeSeconds))
            .Insert(0, m_OpenedChests[^1].ScaleTo(0, FadeSeconds).Eased(Ease.OutBack))
            .Insert(0, m_GlowEffect.ScaleTo(0, FadeSeconds).Eased(Ease.OutBack))
            .Call(m_GlowEffect.Deactivate);

    /// <summary>Leaves the new text faded out.</summary>
    private Sequence ChangeMainText(Sequence steps, string text) =>
        steps.Insert(0, m_PopupMainText.FadeTo(0, FadeSeconds)).CallAt(FadeSeconds, () => m_PopupMainText.Text = text);

    private void AllowActions(bool isAllowed) => m_Offer.Interactable = m_Leave.Interactable = isAllowed;

    private Sequence NextAnimation()
    {
        StopAnimations();
        var steps = Tween.Sequence(this);
        m_Animations.Add(steps);
        return steps;
    }

    private void StopAnimations()
    {
        m_Animations.Kill();
        m_Animations.Clear();
    }
}
