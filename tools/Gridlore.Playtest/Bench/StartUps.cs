using System.Diagnostics;

namespace Gridlore.Playtest.Bench;

/// <summary>The time from starting the published game's process to its first frame in a real window.</summary>
/// <param name="Veteran">On an ordinary day, as a player who plays every day meets six days in seven.</param>
/// <param name="NewWeek">On the day that the week's journey is made.</param>
/// <param name="CutVeteran">As <paramref name="Veteran"/>, with the save cut short, so that the launch recovers what it can first.</param>
internal sealed record StartUps(Timings EmptyScene, Timings NewPlayer, Timings Veteran, Timings NewWeek, Timings CutVeteran)
{
    /// <summary>Enough that two runs of the same code agree on the ratios to within a few hundredths.</summary>
    private const int Rounds = 40;

    /// <summary>Takes them in turn, so that whatever else the machine does falls on all alike.</summary>
    public static StartUps Measure(PublishedGame game, string scratch, Veteran veteran)
    {
        var times = new StartUps(
            new("start, empty scene"), new("start, new player"), new("start, veteran"), new("start, new week"), new($"start, veteran cut {Bench.Veteran.CutShare:0%}"));

        // This one only brings the files into the system's cache.
        Time("game", Path.Combine(scratch, "first"), Bench.Veteran.Now);
        for (var round = 0; round < Rounds; round++)
        {
            times.EmptyScene.Add(Time("empty", Path.Combine(scratch, $"empty-{round}"), Bench.Veteran.Now));
            times.NewPlayer.Add(Time("game", Path.Combine(scratch, $"new-{round}"), Bench.Veteran.Now));
            times.Veteran.Add(Time("game", veteran.CopyOfOrdinaryDay(), Bench.Veteran.OrdinaryDay));
            times.NewWeek.Add(Time("game", veteran.Copy(), Bench.Veteran.Now));
            times.CutVeteran.Add(Time("game", veteran.CopyOfOrdinaryDayCut(), Bench.Veteran.OrdinaryDay));
        }

        return times;

        TimeSpan Time(string scene, string dataFolder, DateTime now)
        {
            var start = Stopwatch.GetTimestamp();
            using var process = game.Start(dataFolder, now, "--time-start", scene);
            var shown = process.StandardOutput.ReadLine();
            var time = Stopwatch.GetElapsedTime(start);
            process.WaitForExit();
            PublishedGame.Checked(dataFolder, shown);
            return time;
        }
    }
}
