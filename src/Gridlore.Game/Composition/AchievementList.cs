/*
 * Builds the ordered list of achievement prototypes through chained calls: Add appends a single
 * achievement and AddTiers appends a run of linked ones, both returning the list so that
 * Prototypes can end the chain. A prototype's id is its index at the moment it is appended, so the
 * order of the calls fixes every id. The database arrives as a function because it is itself built
 * from the finished list and can't exist yet while tiers are being added.
 */
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Achievements.Goals;

namespace Gridlore.Game.Composition;

/// <summary>Numbers achievements in the order in which they are added, and links their tiers.</summary>
internal sealed class AchievementList(Coins coins, Func<AchievementsDatabase> database)
{
    private const int PlainReward = 50;

    /// <summary>
    /// Coins by tier, indexed from zero: a first tier pays 25, a third 200. AddTiers reads an entry
    /// for each tier it is given, so a fourth tier needs a fourth number here or the lookup throws.
    /// </summary>
    private static readonly int[] s_TierRewards = [25, 75, 200];

    private readonly List<AchievementPrototype> m_Prototypes = [];

    public IReadOnlyList<AchievementPrototype> Prototypes => m_Prototypes;

    public AchievementList Add(int priority, AchievementArt art, string name, string description, AchievementProgressPrototype progress,
        AchievementButtonType button = AchievementButtonType.NONE)
    {
        m_Prototypes.Add(new AchievementPrototype
        {
            PrototypeId = m_Prototypes.Count,
            AchievementName = name,
            AchievementDescription = description,
            Art = art,
            AchievementOrderPriority = priority,
            AchievementReward = new AchievementCoinReward(PlainReward, coins),
            AchievementProgressPrototype = progress,
            AchievementAvailableCheck = new AchievementAvailableFromStart(),
            AchievementButtonType = button,
        });
        return this;
    }

    /// <param name="description">With {0} for the tier's target.</param>
    public AchievementList AddTiers(int priority, AchievementArt art, string description, Func<int, AchievementProgressPrototype> progress,
        params (string Name, int Target)[] tiers)
    {
        foreach (var (tier, (name, target)) in tiers.Index())
        {
            // Kept in a local because the lambda below runs later, when Count has moved on. With
            // three prototypes already in the list, the first tier gets id 3 and its lambda looks
            // up index 4, which is filled only on the next pass.
            var id = m_Prototypes.Count;
            // The initializer runs before Add appends, so m_Prototypes[^1] is still the previous
            // tier, the one that must be finished first.
            m_Prototypes.Add(new AchievementPrototypeRewardAchievementOnCompleteAndPassProgress
            {
                PrototypeId = id,
                AchievementName = name,
                AchievementDescription = string.Format(description, target),
                Art = art with { Tier = tier + 1 },
                AchievementOrderPriority = priority,
                AchievementReward = new AchievementCoinReward(s_TierRewards[tier], coins),
                AchievementProgressPrototype = progress(target),
                AchievementAvailableCheck = tier == 0
                    ? new AchievementAvailableFromStart()
                    : new AchievementNeedsAchievementsFinished(database, m_Prototypes[^1]),
                AchievementPrototypeToAward = () => m_Prototypes[id + 1],
                CopyProgressOnComplete = tier < tiers.Length - 1,
            });
        }

        return this;
    }
}
