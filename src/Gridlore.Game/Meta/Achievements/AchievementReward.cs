namespace Gridlore.Game.Meta.Achievements;

/// <summary>What collecting an achievement pays.</summary>
public abstract class AchievementReward
{
    public abstract string AchievementRewardText { get; }

    public abstract void GiveReward();
}

/// <summary>Pays coins. The balance on screen is left to whoever flies them there.</summary>
public sealed class AchievementCoinReward(int coinReward, Coins userCoins) : AchievementReward
{
    public override string AchievementRewardText => Inline.Coins(coinReward);

    public override void GiveReward() => userCoins.ChangeBalanceBy(coinReward, updateViews: false);
}
