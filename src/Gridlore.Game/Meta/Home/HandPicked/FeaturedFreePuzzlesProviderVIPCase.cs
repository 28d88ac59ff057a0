/*
 * Offers the puzzle already begun from the box, or else the newest locked one, at no cost to a
 * VIP. The last puzzle is held in memory only, since this provider has no save of its own.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Home.HandPicked;

/// <summary>Fills the first box for nothing, while a VIP's allowance for the day lasts.</summary>
public sealed class FeaturedFreePuzzlesProviderVIPCase(FeaturedArchive archive, VIPSystem vipSystem) : IHomeFeaturedFreePuzzleProvider
{
    public bool HandlesProvision => vipSystem is { IsOn: true, HasFinishedAllVipPuzzlesForTheDay: false };
    public CrosswordModel? LastFeaturedPuzzleGiven { get; set; }

    public FeaturedPuzzleData GetFeaturedFreePuzzle(CrosswordModel? exceptFor)
    {
        if (archive.IsInProgressFromBox(LastFeaturedPuzzleGiven)) return new(LastFeaturedPuzzleGiven, FeaturedUnlockType.IN_PROGRESS);

        var found = archive.FindLocked(exceptFor);
        // An empty search keeps the earlier puzzle, although the result says that none was found.
        LastFeaturedPuzzleGiven = found ?? LastFeaturedPuzzleGiven;
        return FeaturedPuzzleData.Of(found, FeaturedUnlockType.FREE_VIP);
    }
}
