/*
 * Handles the claim of a streak's reward. ShowStreakFinishedPopupVersion sets the texts and fixes
 * the reward that the button will claim; Claim marks it as collected, credits it and plays
 * DoRewardAnimation. What follows the animation depends on the reward: a button to continue, or an
 * offer to play the last puzzle for the larger prize.
 */
namespace Gridlore.Game.Meta.Streak;

// The finished streak. Its coins are credited at the click, so that quitting during the animation cannot lose them.
public sealed partial class DailyStreakPopup
{
    private const string PERFECT_STREAK_TEXT = "Perfect Streak!";
    private const string NORMAL_STREAK_TEXT = "Streak Reward";
    private const string SOLVE_LAST_PUZZLE = "Solve last puzzle to get a bigger prize.";
    private const string BUTTON_CLAIM_REWARD_TEXT = "CLAIM REWARD";
    private const float TextGenericFadeTime = 0.3f;
    private const float ChestMoveToCenterAndScaleTime = 0.45f;
    private const float GlowEffectScaleTime = 0.4f;
    private const float CoinMoveTime = 0.4f;

    /// <summary>
    /// Kept so that OnHide and ResetScene can bring a running animation to its end.
    /// </summary>
    private Sequence? m_AnimationSequence;

    public required Coins UserCoins { private get; init; }

    /// <summary>The back key may close the popup before the coins have been shown.</summary>
    public override void OnHide() => m_AnimationSequence?.Kill(complete: true);

    private void ShowStreakFinishedPopupVersion()
    {
        var streak = DailyStreakTrackerSystem;
        var isPerfect = streak.IsStreakPerfect();
        ShowClaimLayout(true);
        m_RibbonText.Text = isPerfect ? PERFECT_STREAK_TEXT : NORMAL_STREAK_TEXT;
        m_MainText.Text = isPerfect ? "You completed a double streak!" : "You completed a single streak";

        // Settled now, since midnight may bring a new streak while the button waits.
        var reward = new Reward(streak.CurrentStreakInfo, streak.RewardOfCurrentStreak(), isPerfect, !isPerfect && streak.IsPotentiallyPerfect());
        SetMiddleButton(BUTTON_CLAIM_REWARD_TEXT, () => Claim(reward));
    }

    private void Claim(Reward reward)
    {
        reward.Streak.IsMiniRewardCollected = true;
        // A perfect streak settles both rewards at once. Otherwise the flag keeps its value, so
        // that the larger reward can still be claimed later.
        reward.Streak.IsBigRewardCollected |= reward.IsPerfect;
        // The balance changes now but the views do not; they catch up through the call appended to
        // the animation, when the player has seen the coins.
        UserCoins.ChangeBalanceBy(reward.Amount, updateViews: false);
        // Blocks a second click, which would credit the same reward again.
        m_MiddleButton.Interactable = false;

        var sequence = m_AnimationSequence = DoRewardAnimation(reward.Amount).Call(UserCoins.UpdateCoinsAmountOnAllViews);
        // The last puzzle is offered only if the larger prize is within reach and the claimed
        // streak is still the current one.
        if (!reward.IsLargerOneWithinReach || reward.Streak != DailyStreakTrackerSystem.CurrentStreakInfo)
        {
            sequence.Call(() => SetMiddleButton(CONTINUE_TEXT, Close));
            return;
        }

        m_TimeUntilTomorrowRemaining.Text = SOLVE_LAST_PUZZLE;
        sequence.Append(m_TimeUntilTomorrowRemaining.FadeTo(1, TextGenericFadeTime)).Call(OfferLastPuzzle);
    }

    /// <summary>The cross comes back, for a player who does not want to play now.</summary>
    private void OfferLastPuzzle()
    {
        SetPlayNowButtonActionDependingOnFinishedPuzzle();
        m_TopRightCloseButton.SceneObject.Active = true;
    }

    private Sequence DoRewardAnimation(int amount)
    {
        m_CoinsAmountText.Text = Inline.Coins(amount);
        var sequence = Tween.Sequence(this)
            .Append(m_StepsContainerCanvasGroup.FadeTo(0, TextGenericFadeTime))
            .Join(m_MainText.FadeTo(0, TextGenericFadeTime));

        // Read once, before the loop, so that both chests start together when the fades end at 0.3
        // and arrive at 0.75. Read inside the loop, it would hold the second chest back until the
        // first had arrived.
        var gatherAt = sequence.Length;
        foreach (var chest in m_ChestImages)
        {
            sequence.Insert(gatherAt, chest.SlideTo(s_GatheringPlace, ChestMoveToCenterAndScaleTime).Eased(Ease.InOutCubic));
        }

        // Both chests now lie on the same spot, so opening the first and hiding the second leaves
        // one open chest. The glow then grows until 1.15, and the coins rise and appear until
        // 1.55.
        return sequence
            .Call(() =>
            {
                (m_ChestImages[0].Sprite, m_ChestImages[1].SceneObject.Active) = (Art.ChestOpen, false);
                m_GlowEffectRect.Active = true;
            })
            .Append(m_GlowEffectRect.ScaleTo(1, GlowEffectScaleTime).Eased(Ease.OutSine))
            .Append(m_CoinsAmountText.SlideYTo(CoinTargetY, CoinMoveTime).Eased(Ease.OutCubic))
            .Join(m_CoinsAmountText.ScaleTo(1, CoinMoveTime).Eased(Ease.OutCubic))
            .Join(m_CoinsAmountText.FadeTo(1, CoinMoveTime))
            .Join(m_CongratulationsText.FadeTo(1, TextGenericFadeTime));
    }

    /// <summary>
    /// Carries what was true when the popup was shown, so that Claim does not ask the tracker for
    /// the amount again.
    /// </summary>
    private sealed record Reward(StreakInfo Streak, int Amount, bool IsPerfect, bool IsLargerOneWithinReach);
}
