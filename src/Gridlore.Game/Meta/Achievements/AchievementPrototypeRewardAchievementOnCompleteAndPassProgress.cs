namespace Gridlore.Game.Meta.Achievements;

/// <summary>A tier that, once collected, brings in the next one and hands it the count so far.</summary>
public sealed class AchievementPrototypeRewardAchievementOnCompleteAndPassProgress : AchievementPrototype
{
    /// <summary>A function, since the next tier may name this one as its condition.</summary>
    public required Func<AchievementPrototype> AchievementPrototypeToAward { private get; init; }

    public bool CopyProgressOnComplete { private get; init; } = true;

    public override void ActionsToDoWhenFinishingAchievementOfThisPrototype()
    {
        if (!CopyProgressOnComplete) return;

        var database = AchievementsDatabase.Instance;
        var collected = database.FindACollectedAchievementForThePrototype(this);
        var next = AchievementPrototypeToAward().GenerateRuntimeAchievementForThisPrototype();
        next.Progress.CopyProgressFrom(collected.Progress);
        collected.StopTrackingAchievement();
        database.AddRuntimeAchievementAndStartTrackingIt(next);
    }
}
