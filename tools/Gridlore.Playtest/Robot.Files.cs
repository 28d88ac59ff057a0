using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Gridlore.Playtest;

// What another program on the player's machine does to the game's files.
public sealed partial class Robot
{
    private static readonly TimeSpan s_RealTimePatience = TimeSpan.FromSeconds(30);

    /// <summary>Has another program hold the write lock on the saved game, as a backup tool might, until the result is disposed of.</summary>
    public IDisposable HoldSavedGame()
    {
        var other = new SqliteConnection($"Data Source={Path.Combine(Host.DataFolder, "prefs.db")};Pooling=False");
        other.Open();
        using var command = new SqliteCommand("BEGIN IMMEDIATE", other);
        command.ExecuteNonQuery();
        return other;
    }

    /// <summary>Runs frames as the clock goes until the condition holds, for what the store's writer does on its own thread.</summary>
    public Robot WaitInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!SpinWait.SpinUntil(() => Wait(0.1f) is var _ && condition(), s_RealTimePatience))
            throw new RobotException($"Waited {s_RealTimePatience.TotalSeconds:0} s in vain for {what}; the store's trouble is {Prefs.Trouble}.");

        return this;
    }
}
