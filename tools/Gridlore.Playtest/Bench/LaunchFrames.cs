/*
 * Launches the published game in turn on three kinds of save, and has each launch print its frame
 * times. The local Time parses them into the row for that save, so a row pools the frames of both
 * rounds. Only times are added, so these rows print no KB figure.
 */
using System.Globalization;

namespace Gridlore.Playtest.Bench;

/// <summary>The frames of the published game's first seconds after its first frame, when the heap is settled and the tabs made ready.</summary>
internal sealed record LaunchFrames(Timings NewPlayer, Timings Veteran, Timings NewWeek)
{
    private const int Launches = 2;
    private const string Heading = "Frames, ms: ";

    /// <summary>
    /// Throws if a row got no frames, as Max does on an empty list.
    /// </summary>
    public double Worst => Math.Max(NewPlayer.Worst, Math.Max(Veteran.Worst, NewWeek.Worst));

    public static LaunchFrames Measure(PublishedGame game, string scratch, Veteran veteran)
    {
        var frames = new LaunchFrames(new("first 5 s, new player"), new("first 5 s, veteran"), new("first 5 s, new week"));
        for (var launch = 0; launch < Launches; launch++)
        {
            // A folder for each round, frames-0 and frames-1, so the second launch does not find
            // the first one's save.
            Time(frames.NewPlayer, Path.Combine(scratch, $"frames-{launch}"), Bench.Veteran.Now);
            Time(frames.Veteran, veteran.CopyOfOrdinaryDay(), Bench.Veteran.OrdinaryDay);
            Time(frames.NewWeek, veteran.Copy(), Bench.Veteran.Now);
        }

        return frames;

        void Time(Timings timings, string dataFolder, DateTime now)
        {
            var output = game.Run(dataFolder, now, "--time-launch", "frames");
            if (!output.StartsWith(Heading, StringComparison.Ordinal)) throw new RobotException($"The published game gave no frames: {output}");

            foreach (var time in output[Heading.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                timings.Add(TimeSpan.FromMilliseconds(double.Parse(time, CultureInfo.InvariantCulture)));
        }
    }
}
