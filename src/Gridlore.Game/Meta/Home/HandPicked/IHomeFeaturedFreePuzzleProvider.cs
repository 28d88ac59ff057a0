namespace Gridlore.Game.Meta.Home.HandPicked;

/// <summary>One way to fill the first hand-picked box.</summary>
public interface IHomeFeaturedFreePuzzleProvider
{
    /// <summary>Whether this provider can serve the box now.</summary>
    bool HandlesProvision { get; }

    CrosswordModel? LastFeaturedPuzzleGiven { get; set; }

    FeaturedPuzzleData GetFeaturedFreePuzzle(CrosswordModel? exceptFor);
}
