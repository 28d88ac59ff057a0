using Gridlore.Game.Meta.Achievements;

namespace Gridlore.Game.Composition;

// Awaits: awards
public sealed partial class GameWiring
{
    public AllAchievementEvents AchievementEvents { get; } = new();
}
