namespace Gridlore.Game.Puzzles.Player;

/// <summary>A tier of skill, and the journey that suits it.</summary>
public sealed class PlayerSkillInfo(string skillInfoName, string journeySize, int journeyNumberOfPuzzles, int[] journeyTreasureStops)
{
    public string SkillInfoName => skillInfoName;
    public string JourneySize => journeySize;
    public int NumberOfJourneyPuzzles => journeyNumberOfPuzzles;

    /// <summary>The indexes of the stops that hold a chest, as a new set.</summary>
    public HashSet<int> JourneyStops => [.. journeyTreasureStops];
}
