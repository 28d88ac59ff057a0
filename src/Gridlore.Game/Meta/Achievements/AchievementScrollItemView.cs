/*
 * Shows an achievement on the card and handles its three buttons. RenderAchievement binds the card
 * to one achievement: it sets the fixed texts and the click actions, points the updater at it and
 * then draws the progress. From then on the updater, if enabled, goes through Refresh, which
 * redraws only the changing parts or moves on to a replacement. Collecting and sharing lead back
 * to a full render.
 */
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Engagement.Sharing;
using Gridlore.Game.Monetisation.Advertising;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>One achievement's card, on the tab or on the home screen. It can be given another achievement at any time.</summary>
public sealed partial class AchievementScrollItemView : View
{
    private const string VideoOrigin = "achievements";
    private const string ShareOrigin = "share_achievement";

    public required GridloreGameEvent AchievementCollectedEvent { private get; init; }
    public required IntGameEvent ShareWithAFriendEventAchievement { private get; init; }
    public required Coins Coins { private get; init; }

    /// <summary>The achievement that is shown.</summary>
    public IAchievement? Achievement { get; private set; }

    public void RenderAchievement(IAchievement achievement)
    {
        Achievement = achievement;
        SceneObject.Name = m_AchievementTitle.Text = achievement.AchievementName;
        m_AchievementDescription.Text = achievement.AchievementDescription;
        m_CoinRewardAmountText.Text = achievement.GetAchievementRewardText();
        ShowArt(achievement.Art);

        // This action and the share action capture the achievement of this render, so they have to
        // be set again when the card gets another one.
        m_AchievementGatherRewardButton.SetClickAction(() => TryAccomplishAchievement(achievement));
        m_ShowRewardedAdButton.SetClickAction(WatchVideo);
        m_GenericButtonRightContainer.SetClickAction(() => ActionForButton(achievement));

        // Pointed at the new achievement before it is switched on, so that it does not refresh the
        // card with the former one. Without a timer it stays off, and the card changes only at the
        // next render.
        m_UpdateViewOnUpdate.Setup(achievement, Refresh);
        m_UpdateViewOnUpdate.Enabled = achievement.Progress.ShouldProgressBeTrackedOnUpdate;
        SetAchievementProgressAndFinishView(achievement);
    }

    public void TryAccomplishAchievement(IAchievement achievement)
    {
        // False when the reward was collected before, so a second tap starts no coins and reports
        // nothing.
        if (!achievement.TryAccomplishAchievement()) return;

        // A coin reward has changed the balance without updating the displays; that is left to the
        // callback given to the animation. The coins start from the right column, which itself
        // stays active while its contents are swapped.
        CoinAnimationController.Instance.DoCoinsAnimationWithStartingPosition(m_RightSide.WorldPosition, Coins.UpdateCoinsAmountOnAllViews);
        RenderAchievement(achievement);
        AchievementCollectedEvent.Raise();
        Analytics.SendAchievementClaimedEvent(achievement.AchievementName);
    }

    // The video service reports the video itself, which is what the achievement counts.
    private static void WatchVideo() =>
        GridloreRewardedVideoIntermediate.Instance.ShowRewardedVideoWithSuccessAndFailActions(null, null, VideoOrigin);

    /// <summary>The extra button only ever shares.</summary>
    private void ActionForButton(IAchievement achievement) =>
        GridloreSharingManager.ShareWithImageAndAction(ShareOrigin, () =>
        {
            // Raised first, so that the render below shows any progress the share has brought.
            ShareWithAFriendEventAchievement.Raise(1);

            // The share is reported some frames after the tap, when the card may be gone or show something else.
            if (!IsDestroyed && Achievement == achievement) RenderAchievement(achievement);
        });

    private void Refresh(IAchievement achievement)
    {
        // A renewed achievement has had its progress retired, so the card binds to the successor,
        // updater included.
        if (achievement.Replacement is { } fresh) RenderAchievement(fresh);
        else SetAchievementProgressAndFinishView(achievement);
    }

    private void SetAchievementProgressAndFinishView(IAchievement achievement)
    {
        var progress = achievement.Progress;
        var isCollected = achievement.IsCollected;
        // The flags below give one state at a time: collected shows the mark, completed shows
        // Collect, and open shows Watch if there is a timer, Invite if there is none and the type
        // is SHARE, or else just the reward.
        var isOpen = !isCollected && !achievement.IsCompleted;
        var hasTimer = progress.ShouldProgressBeTrackedOnUpdate;
        var canShare = achievement.AchievementButtonType == AchievementButtonType.SHARE;

        m_AchievementViewDoneContainer.Active = achievement.HasProgress && !isCollected;
        m_PercentageFillImage.Fill = progress.ProgressPercentage;
        m_PercentageOfAchievementDoneText.Text = progress.ProgressText;
        m_TimerText.Text = progress.AchievementTimeRemaining;
        m_TimerText.SceneObject.Active = m_TimerText.Text.Length > 0;

        m_AchievementGatherRewardButton.SceneObject.Active = !isCollected && achievement.IsCompleted;
        m_ShowRewardedAdButton.SceneObject.Active = isOpen && hasTimer;
        m_GenericButtonRightContainer.SceneObject.Active = isOpen && !hasTimer && canShare;

        m_RightButtonAndCoinsContainer.Active = !isCollected;
        m_CollectedMarks.Active = m_BadgeIcon.Active = isCollected;
    }
}
