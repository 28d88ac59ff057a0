/*
 * Moves the daily gift popup from state to state with tween sequences. ShowFirstState resets
 * everything, StartPulses invites a tap, and DoChestOpenAnimation plays the opening and sends the
 * coins flying. When they land, MoveToThirdState picks the offer of a second chest or the
 * farewell. The sequences and pulses are held in m_Animations, and NextAnimation ends the running
 * ones before it starts another, so two states never animate the same objects together. The coin
 * flight is not in that list, so its callback checks for itself that the popup is open.
 */
using Gridlore.Game.Board.Flights;

namespace Gridlore.Game.Meta.DailyReward;

// A showing goes from the choice, through the opening chest and the offer of a second one, to the farewell.
public sealed partial class DailyRewardPopup
{
    private const float TextGenericFadeTime = 0.3f;
    private const float ChosenChestDelayUntilItStartsMoving = 0.1f;
    private const float ChestMoveToCenterAndScaleTime = 0.45f;
    private const float PopupResizeTime = 0.45f;
    private const float GlowEffectScaleTime = 0.3f;
    private const float CoinMoveTime = 0.4f;
    private const float PauseBeforeCoins = 0.3f;
    private const float PulseStagger = 0.3f;

    private readonly GenericGrowAndShrinkAnimation m_GenericGrowAndShrinkAnimation = new();
    private readonly List<Tween> m_Animations = [];

    private void ShowFirstState()
    {
        // The chests and labels are reused at each showing, so whatever the last one changed has
        // to be put back here, from the card's height to the chests' buttons.
        StopAnimations();
        m_PopupBackgroundRect.SetHeight(FirstBackgroundHeight);
        (m_PopupMainText.Text, m_PopupMainText.Alpha) = (FIRST_APPEAR_TEXT, 1);
        m_CoinAmountText.Enabled = m_GlowEffect.Active = false;
        ShowActions(false);
        m_ComeBackTomorrowThreeChestsImage.Alpha = m_UnlockMoreCanvasGroup.Alpha = m_PopupCloseCanvasGroup.Alpha = 0;
        AllowActions(false);
        LineUp(m_Chests, scale: 1, isLocked: false);
        m_Chests.Select(chest => chest.Button).SetInteractability(true);
    }

    /// <summary>
    /// Starts the chests one after another, at 0, 0.3 and 0.6 seconds.
    /// </summary>
    private void StartPulses() =>
        m_Animations.AddRange(m_Chests.Select((chest, i) => m_GenericGrowAndShrinkAnimation.DoAnimationWithDelayOnStart(chest, i * PulseStagger)));

    /// <summary>
    /// The chosen chest must already be in m_OpenedChests: IsFirstChest and ClosedChests are both
    /// worked out from that list.
    /// </summary>
    private void DoChestOpenAnimation(DailyChest chosen, int reward)
    {
        m_Chests.Select(chest => chest.Button).SetInteractability(false);
        AllowActions(false);

        // Also ends the pulses, before the chosen chest is moved and scaled.
        var steps = NextAnimation();
        var fullSize = new Vector2(Shape.PopupWidth, RestPopupHeight);
        // Only the first opening has to enlarge the card. At the second it is already at full
        // size, but the Close button is showing and has to fade.
        if (IsFirstChest) steps.Insert(0, m_PopupBackgroundRect.ResizeTo(fullSize, PopupResizeTime).Eased(Ease.InOutCubic));
        else steps.Insert(0, m_PopupCloseCanvasGroup.FadeTo(0, TextGenericFadeTime));

        // These fades begin at once, while the chosen chest sets off after 0.1 seconds and arrives
        // at 0.1 + 0.45 = 0.55, later than the card's resize ends at 0.45.
        foreach (var other in ClosedChests) steps.Insert(0, other.Fade.FadeTo(0, TextGenericFadeTime));
        steps
            .Insert(ChosenChestDelayUntilItStartsMoving, chosen.SlideTo(s_OpenChestPlace, ChestMoveToCenterAndScaleTime).Eased(Ease.InOutCubic))
            .Insert(ChosenChestDelayUntilItStartsMoving, chosen.ScaleTo(DailyChest.OpenScale, ChestMoveToCenterAndScaleTime).Eased(Ease.InOutCubic));
        ChangeMainText(steps, CONGRATULATIONS_TEXT)
            .Append(m_PopupMainText.FadeTo(1, TextGenericFadeTime))
            .Call(() =>
            {
                (m_GlowEffect.Scale, m_GlowEffect.Active) = (Vector2.Zero, true);
                chosen.Open();
            })
            .Append(m_GlowEffect.ScaleTo(1, GlowEffectScaleTime).Eased(Ease.OutBack))
            .Call(() => PutAmountInChest(reward))
            .Append(m_CoinAmountText.SlideTo(s_AmountPlace, CoinMoveTime).Eased(Ease.OutBack))
            .Join(m_CoinAmountText.ScaleTo(1, CoinMoveTime).Eased(Ease.OutBack))
            .Pause(PauseBeforeCoins)
            .Call(() => CoinAnimationController.Instance.DoCoinsAnimationWithStartingPosition(chosen.SceneObject.WorldPosition, MoveToThirdState));
    }

    private void ThirdStateAppearAnimation()
    {
        // Faded chests get their full alpha back here, but at scale 0, so they stay unseen until
        // they grow at the end of the sequence. Their buttons stay disabled: the second chest
        // opens through the video.
        LineUp(ClosedChests, scale: 0, isLocked: true);
        var steps = PutPrizeAway()
            .Call(() => ShowActions(true))
            .Append(m_PopupMainText.FadeTo(1, TextGenericFadeTime))
            .Join(m_UnlockMoreCanvasGroup.FadeTo(1, TextGenericFadeTime))
            .Join(m_PopupCloseCanvasGroup.FadeTo(1, TextGenericFadeTime));
        foreach (var chest in ClosedChests) steps.Join(chest.ScaleTo(1, TextGenericFadeTime).Eased(Ease.OutBack));
        // Buttons respond only once fully faded in.
        steps.Then(() => AllowActions(true));
    }

    /// <summary>
    /// Takes off the locks and hides the offer, but leaves the chests' buttons disabled, since
    /// OpenSecondChest picks the chest itself.
    /// </summary>
    private void UnlockChestButtons()
    {
        m_UnlockMoreCanvasGroup.SceneObject.Active = m_VideoButtonMark.Enabled = false;
        foreach (var chest in ClosedChests) chest.Unlock();
    }

    /// <summary>
    /// The offer was deactivated by UnlockChestButtons, so Close is the only button that comes
    /// back, though AllowActions covers both.
    /// </summary>
    private void FourthStateAppearAnimation() =>
        PutPrizeAway()
            .Append(m_PopupCloseCanvasGroup.FadeTo(1, TextGenericFadeTime))
            .Join(m_ComeBackTomorrowThreeChestsImage.FadeTo(1, TextGenericFadeTime))
            .Join(m_PopupMainText.FadeTo(1, TextGenericFadeTime))
            .Then(() => AllowActions(true));

    /// <summary>
    /// Puts the label in the chest at scale 0, so that the tweens that follow make it grow as it
    /// rises from -815 to -440.
    /// </summary>
    private void PutAmountInChest(int reward)
    {
        (m_CoinAmountText.Text, m_CoinAmountText.Alpha, m_CoinAmountText.Enabled) = (Inline.Coins(reward), 1, true);
        (m_CoinAmountText.SceneObject.Position, m_CoinAmountText.SceneObject.Scale) = (s_OpenChestPlace, Vector2.Zero);
    }

    /// <summary>
    /// Needs an opened chest, which MoveToThirdState makes sure of. The main text ends up changed
    /// but invisible, so the caller has to fade it in.
    /// </summary>
    private Sequence PutPrizeAway() =>
        ChangeMainText(NextAnimation(), COME_BACK_TOMORROW_TEXT)
            .Insert(0, m_CoinAmountText.FadeTo(0, TextGenericFadeTime))
            .Insert(0, m_OpenedChests[^1].ScaleTo(0, TextGenericFadeTime).Eased(Ease.OutBack))
            .Insert(0, m_GlowEffect.ScaleTo(0, TextGenericFadeTime).Eased(Ease.OutBack))
            .Call(m_GlowEffect.Deactivate);

    /// <summary>Leaves the new text faded out.</summary>
    private Sequence ChangeMainText(Sequence steps, string text) =>
        steps.Insert(0, m_PopupMainText.FadeTo(0, TextGenericFadeTime)).CallAt(TextGenericFadeTime, () => m_PopupMainText.Text = text);

    /// <summary>
    /// Leaves the alpha alone: a group that is switched on here stays invisible until it is faded
    /// in.
    /// </summary>
    private void ShowActions(bool isShown) =>
        m_UnlockMoreCanvasGroup.SceneObject.Active = m_PopupCloseCanvasGroup.SceneObject.Active = m_VideoButtonMark.Enabled = isShown;

    private void AllowActions(bool isAllowed) => m_UnlockMoreCanvasGroup.Interactable = m_PopupCloseCanvasGroup.Interactable = isAllowed;

    private Sequence NextAnimation()
    {
        StopAnimations();
        var steps = Tween.Sequence(this);
        m_Animations.Add(steps);
        return steps;
    }

    /// <summary>
    /// Clearing after the kill keeps finished tweens from piling up in the list.
    /// </summary>
    private void StopAnimations()
    {
        m_Animations.Kill();
        m_Animations.Clear();
    }
}
