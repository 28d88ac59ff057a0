namespace Gridlore.Game.Meta.Achievements;

/// <summary>The tab that lists the player's achievements under a count of those that are done.</summary>
public sealed partial class AchievementsTabView : View
{
    private readonly List<AchievementScrollItemView> m_Cards = [];

    public required AchievementsDatabase AchievementDatabase { private get; init; }
    public required Func<AchievementScrollItemView> AchievementViewTemplate { private get; init; }
    public required GridloreGameEvent EnterAchievementsTab { private get; init; }
    public required GridloreGameEvent OnClaimAchievement { private get; init; }

    /// <summary>The list is sorted anew only here, so that nothing jumps from under the player's finger.</summary>
    public void RenderAchievementsScroller()
    {
        m_AchievementsScrollRect.Stop();
        m_AchievementsScrollRect.Offset = 0;
        SetDoneAchievementsProgressInHeader();
        RenderScroller(ReorderListWithFinishedFirstInProgressSecondAndFinishedLast(AchievementDatabase.AllAchievementsRuntime));
    }

    public void SetDoneAchievementsProgressInHeader()
    {
        var done = AchievementDatabase.AllAchievementsRuntime.Count(it => it.Progress.IsCompletedTakingIntoAccountReccuring);
        var total = AchievementDatabase.NumberOfAchievementsToBeDoneInGame;
        m_AchievementsDoneNumberText.Text = $"You've unlocked: {done}/{total}";
        m_AchievementsDoneFillImage.Fill = (float)done / total;
    }

    protected override void OnStart()
    {
        EnterAchievementsTab.Listen(RenderAchievementsScroller);
        OnClaimAchievement.Listen(SetDoneAchievementsProgressInHeader);
    }

    private static IAchievement[] ReorderListWithFinishedFirstInProgressSecondAndFinishedLast(IAchievement[] all) =>
    [
        .. all.Where(it => it is { IsCompleted: true, IsCollected: false }),
        .. all.Where(it => it is { IsCompleted: false, IsCollected: false }).OrderBy(it => it.Priority),
        .. all.Where(it => it.IsCollected),
    ];

    // The cards are used again, since making them all takes longer than a frame.
    private void RenderScroller(IAchievement[] achievements)
    {
        while (m_Cards.Count < achievements.Length) m_Cards.Add(AddItem());
        foreach (var (i, card) in m_Cards.Index())
        {
            card.SceneObject.Active = i < achievements.Length;
            if (card.SceneObject.Active) card.RenderAchievement(achievements[i]);
        }
    }
}
