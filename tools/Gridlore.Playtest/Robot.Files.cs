using System.Runtime.CompilerServices;
using System.Security.Cryptography;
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

    /// <summary>Quits, and copies the saved game's file as it stands, for <see cref="UseAsBackup"/> to put in place of the backup later.</summary>
    public byte[] QuitAndCopySave()
    {
        Quit();
        var file = Path.Combine(Host.DataFolder, "prefs.db");
        if (new FileInfo(file + "-wal") is { Exists: true, Length: > 0 }) throw new RobotException("A quit left a log beside the saved game.");

        return File.ReadAllBytes(file);
    }

    /// <summary>Puts a copy of the saved game's file in place of its backup, with the hash that vouches for it.</summary>
    public Robot UseAsBackup(byte[] copy)
    {
        var backup = Path.Combine(Host.DataFolder, "prefs.db.backup");
        File.WriteAllBytes(backup, copy);
        File.WriteAllText(backup + "-hash", Convert.ToHexString(SHA256.HashData(copy)) + "\n");
        return this;
    }

    /// <summary>Runs frames as the clock goes until the condition holds, for what the store's writer does on its own thread.</summary>
    public Robot WaitInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!SpinWait.SpinUntil(() => Wait(0.1f) is var _ && condition(), s_RealTimePatience))
            throw new RobotException($"Waited {s_RealTimePatience.TotalSeconds:0} s in vain for {what}; the store's trouble is {Prefs.Trouble}.");

        return this;
    }
}
