using System.Diagnostics;

namespace Norrix.Engine.Tests.Storage;

/// <summary>A sound save's folder, judged once, whose copies are cut short and relaunched on, each in a folder of its own.</summary>
internal sealed class CutSave
{
    private const string FileName = "prefs.db";

    private readonly string m_Folder;

    /// <param name="folder">The folder of a launch that has ended: the store's file, and its write-ahead log if the launch was killed.</param>
    public CutSave(string folder)
    {
        m_Folder = folder;
        var file = Path.Combine(folder, FileName);
        Judge = CutJudge.Of(file);
        Length = new FileInfo(file).Length;
        var copy = Copy();
        Backup = CutJudge.Read(Path.Combine(copy, FileName + ".backup"));
        Directory.Delete(copy, recursive: true);
    }

    public CutJudge Judge { get; }

    /// <summary>The length of the store's file.</summary>
    public long Length { get; }

    /// <summary>The rows of the backup beside the store's file, if there is one; the game may still refuse it.</summary>
    public IReadOnlyDictionary<string, string> Backup { get; }

    /// <summary>Cuts a copy of the store's file to a length, launches on it as the player's next launch would, and judges what it kept.</summary>
    /// <returns>The verdict, and how long the launch took to open the store, recovery and all.</returns>
    public (CutVerdict Verdict, TimeSpan Launch) Relaunch(long length)
    {
        var copy = Copy();
        try
        {
            using (var file = new FileStream(Path.Combine(copy, FileName), FileMode.Open, FileAccess.Write)) file.SetLength(length);
            var start = Stopwatch.GetTimestamp();
            var host = new HeadlessHost(settings => settings with { DataFolder = copy });
            var launch = Stopwatch.GetElapsedTime(start);
            host.Quit();
            host.Dispose();
            return (CutVerdict.Of(Judge, length, Backup, CutJudge.Read(Path.Combine(copy, FileName))), launch);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private string Copy()
    {
        var copy = Directory.CreateTempSubdirectory("norrix-cut-").FullName;
        foreach (var file in Directory.EnumerateFiles(m_Folder, FileName + "*")) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
