using Gridlore.Game.Meta.Achievements;

namespace Gridlore.Game.Board.PowerUps;

/// <summary>What all power-ups share: the open board, the wallet, and those who hear of a use.</summary>
public sealed record PowerupContext(
    CrosswordModelVariable CurrentCrossword,
    CrosswordViewVariable CurrentView,
    Coins Coins,
    GridloreGameEvent MoveToShop,
    AllAchievementEvents AchievementEvents,
    IntVariable SkipActions);
