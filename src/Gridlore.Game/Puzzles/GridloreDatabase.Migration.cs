namespace Gridlore.Game.Puzzles;

// Voids the saved progress of the puzzles that an update has changed.
public sealed partial class GridloreDatabase
{
    public List<CrosswordMigrationData> MigrationDatas { get; } = [];

    public void CheckClearDataFromMigratedGridlore(string lastMigrationSaveVersion)
    {
        var (last, current) = (Version.Parse(lastMigrationSaveVersion), Version.Parse(Constants.GRIDLORE_MIGRATION_VERSION));
        foreach (var (id, versionText) in MigrationDatas)
        {
            var version = Version.Parse(versionText);
            if (version <= last || version > current || FindModelById(id) is not { } puzzle) continue;

            // The oldest records do not list what was completed, so any progress counts as a finish.
            var wasPlayed = lastMigrationSaveVersion == CrosswordMigrationData.NeverMigrated && puzzle.DoesCrosswordHaveProgressInDefault();
            puzzle.DeleteAllProgress();
            if (wasPlayed || CompletedCrosswordIds.Value.Contains(id)) AutoCompleteCrossword(puzzle);
        }
    }

    private static void AutoCompleteCrossword(CrosswordModel puzzle)
    {
        puzzle.HasStartboardBeenShown = true;
        puzzle.SetAllLettersToCorrectOnes();
        puzzle.StarsAwardedForCrossword = CrosswordModel.MostStars;
        puzzle.SaveCrosswordProgress(CrosswordType.DEFAULT);
    }
}
