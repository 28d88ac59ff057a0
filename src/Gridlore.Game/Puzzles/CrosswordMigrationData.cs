namespace Gridlore.Game.Puzzles;

/// <summary>A puzzle whose saved progress an update makes void.</summary>
public readonly record struct CrosswordMigrationData(string IdOfCrosswordDataToResetOnThisMigration, string MigrationVersion)
{
    /// <summary>The migration version of a record from before there were migrations.</summary>
    public const string NeverMigrated = "0.0.0";
}
