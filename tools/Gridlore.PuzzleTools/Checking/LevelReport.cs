using Gridlore.PuzzleTools.Catalogue;
using Gridlore.PuzzleTools.Making;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>How hard the calendar's clues are on each level of the week: the mean place of each chosen clue in its answer's list.</summary>
public static class LevelReport
{
    /// <summary>Answers with a single clue have no choice to measure, and clues that are not in the bank no place, so both are left out.</summary>
    public static Dictionary<ClueLevel, double> MeanPlaces(ContentFolder content)
    {
        var bank = content.BankFiles.SelectMany(content.ReadBank).DistinctBy(entry => entry.Answer)
            .ToDictionary(entry => entry.Answer, entry => entry.Clues);
        var places = from file in content.PuzzleFiles
                     from puzzle in content.ReadPuzzles(file)
                     where puzzle.Date.HasValue
                     from entry in puzzle.Entries()
                     let clues = bank.GetValueOrDefault(entry.Answer, [])
                     where clues.Length > 1 && clues.Contains(entry.Clue)
                     select (Level: HouseStyle.LevelOn(puzzle.Date.GetValueOrDefault()), Place: Taste.PlaceOf(clues, entry.Clue));
        return places.GroupBy(place => place.Level).OrderBy(level => level.Key)
            .ToDictionary(level => level.Key, level => level.Average(place => place.Place));
    }

    public static string Describe(Dictionary<ClueLevel, double> places) =>
        "Mean place of the chosen clues, 0 easiest to 1 hardest: " +
        string.Join(", ", places.Select(level => $"{level.Key} {level.Value:0.000}"));
}
