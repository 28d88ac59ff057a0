namespace Gridlore.Game.Meta.Home.HandPicked;

/// <summary>What stands between the player and a hand-picked puzzle. The values are stored.</summary>
public enum FeaturedUnlockType { REWARDED_VIDEO, COINS, IN_PROGRESS, FREE_VIP, ERROR_NO_PUZZLE_FOUND }

/// <summary>What a hand-picked box offers. It has a puzzle unless none was found.</summary>
public readonly record struct FeaturedPuzzleData(CrosswordModel? CrosswordModel, FeaturedUnlockType UnlockType)
{
    public static FeaturedPuzzleData Of(CrosswordModel? puzzle, FeaturedUnlockType unlockType) =>
        new(puzzle, puzzle is null ? FeaturedUnlockType.ERROR_NO_PUZZLE_FOUND : unlockType);
}
