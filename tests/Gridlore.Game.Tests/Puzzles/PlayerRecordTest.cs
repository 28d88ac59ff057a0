using Gridlore.Game.Composition;

namespace Gridlore.Game.Tests.Puzzles;

/// <summary>A launch with the catalogue and the player's record, but without any screen.</summary>
public abstract class PlayerRecordTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static IDataPersistable[] SystemsOf(GameWiring game) =>
    [
        game.AppTime, game.UserData, game.Coins, game.Database, game.LastDaysSolvedTracking, game.PackNotifications, game.InProgressTracking,
        game.PlayerLevel, game.LatestSolvedTracking,
    ];

    protected static void Save(GameWiring game) => new SaveManager(SystemsOf(game)).SaveAllData();

    /// <summary>Makes the systems anew and loads them from the store, as a start of the game does.</summary>
    protected GameWiring Load(DateTime? now = null)
    {
        Host.Launch.Enter();
        Host.Clock.Now = now ?? Host.Clock.Now;
        var game = new GameWiring();
        game.Database.InitializeDatabase();
        game.AppTime.Initialize();
        new SaveManager(SystemsOf(game)).LoadAllData();
        return game;
    }
}
