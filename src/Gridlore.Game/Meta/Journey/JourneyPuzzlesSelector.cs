namespace Gridlore.Game.Meta.Journey;

/// <summary>Gives each stop of a new journey a puzzle from the calendar, beginning with the oldest that no journey has had.</summary>
public sealed class JourneyPuzzlesSelector(GridloreDatabase database, StringHashSetVariable allCrosswordIdsGivenToUserForJourney)
{
    private const int MinisBeforeAClassic = 2;

    /// <summary>Two minis, then a classic. A chest starts the count anew.</summary>
    public static JourneyStopType[] GetJourneyStopTypes(PlayerSkillInfo playerSkillInfo, int numberOfJourneyStops)
    {
        var treasureStops = playerSkillInfo.JourneyStops;
        var types = new JourneyStopType[numberOfJourneyStops];
        for (int stop = 0, minis = 0; stop < types.Length; stop++)
        {
            var isMini = minis < MinisBeforeAClassic;
            types[stop] = isMini ? JourneyStopType.MINI : JourneyStopType.CLASSIC;
            minis = isMini && !treasureStops.Contains(stop) ? minis + 1 : 0;
        }

        return types;
    }

    public static int CalculateNumberOfGridloreNeededForJourney(JourneyStopType[] stopTypes, bool mini) =>
        stopTypes.Count(type => type == (mini ? JourneyStopType.MINI : JourneyStopType.CLASSIC));

    public void SetGridloreForJourney(CurrentJourneyData journey, PlayerSkillInfo playerSkill)
    {
        var types = GetJourneyStopTypes(playerSkill, journey.JourneyStopsNumber);
        var (classics, minis) = (Take(mini: false), Take(mini: true));
        journey.CrosswordIdsForThisJourney = [.. types.Select(type => (type == JourneyStopType.MINI ? minis : classics).Dequeue().CrosswordID)];

        Queue<CrosswordModel> Take(bool mini) => new(GetGridloreForThisJourney(CalculateNumberOfGridloreNeededForJourney(types, mini), mini));
    }

    /// <summary>Once the calendar is used up, any of its puzzles may come again, even within one journey.</summary>
    public CrosswordModel[] GetGridloreForThisJourney(int numberToFind, bool mini)
    {
        var given = allCrosswordIdsGivenToUserForJourney.Value;
        var all = database.GetAllGridloreFromStart(mini);
        var found = all.Where(puzzle => !given.Contains(puzzle.CrosswordID)).Take(numberToFind).ToList();
        given.UnionWith(found.Select(puzzle => puzzle.CrosswordID));
        while (found.Count < numberToFind) found.Add(Dice.Pick(all));
        return [.. found];
    }
}
