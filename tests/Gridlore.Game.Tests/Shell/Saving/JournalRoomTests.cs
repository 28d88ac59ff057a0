using System.Diagnostics;
using Norrix.VirtualDevice;

namespace Gridlore.Game.Tests.Shell.Saving;

/// <summary>The journal shares the data folder's disk with the saved game, and gives way to it.</summary>
public sealed class JournalRoomTests
{
    private const int DiskMebibytes = 6;

    /// <summary>On a disk with less room left than the save may need, the journal is no longer written, and says so once in the log;
    /// what it was told is still in memory, and the save still finds room.</summary>
    [Fact]
    public void OnANearlyFullDiskTheJournalLeavesTheRoomToTheSave()
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root may mount the small disk that this needs.");
        var disk = Directory.CreateTempSubdirectory("gridlore-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={DiskMebibytes}m", "tmpfs", disk);
        try
        {
            using var host = new HeadlessHost(settings => settings with { DataFolder = Path.Combine(disk, "data") });
            var journal = new Journal(host.DataFolder, TimeProvider.System);
            var file = Path.Combine(host.DataFolder, Journal.FileName);
            journal.Write("test", "with room");
            var written = File.ReadAllText(file);
            Fill(disk, roomLeft: Journal.RoomKeptForTheSave - (512 * 1024));

            journal.Write("test", "without room");
            journal.Write("test", "without room again");
            Prefs.SetString("record", new string('x', 200_000));

            Assert.Contains("with room", written);
            Assert.Equal(written, File.ReadAllText(file));
            Assert.Equal(["with room", "without room", "without room again"], journal.Entries.Select(entry => entry.What));
            Assert.True(Prefs.Flush());
            Assert.Equal(["The disk of the data folder is nearly full, so the journal is no longer written, to keep room for the saved game."],
                host.Logged(LogKind.Warning));
            host.Quit();
        }
        finally
        {
            Run("umount", "--lazy", disk);
            Directory.Delete(disk);
        }
    }

    private static void Fill(string disk, long roomLeft)
    {
        var block = new byte[64 * 1024];
        using var filler = new FileStream(Path.Combine(disk, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        while (new DriveInfo(disk).AvailableFreeSpace > roomLeft + block.Length) filler.Write(block);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {error}");
    }
}
