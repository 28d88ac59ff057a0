using System.CommandLine;
using System.Diagnostics;
using Gridlore.Playtest.Gallery;

namespace Gridlore.Playtest.Bench;

/// <summary>Prints the most memory that this process held while it showed every screen of the gallery, or only an empty scene, or
/// an empty scene on a save that it had to recover first.</summary>
/// <remarks>A peak cannot be reset, so the benchmark starts a process for each.</remarks>
internal sealed class PeakMemoryCommand : Command
{
    private const string Verb = "peak-memory";
    private const string Empty = "--empty";
    private const string Recovering = "--recover";

    public PeakMemoryCommand() : base(Verb)
    {
        var folder = new Argument<string>("DIR");
        var isEmpty = new Option<bool>(Empty);
        var recovers = new Option<bool>(Recovering) { Description = "DIR holds a damaged save: shows an empty scene on what the launch recovers of it." };
        Add(folder);
        Add(isEmpty);
        Add(recovers);
        Hidden = true;
        SetAction(parsed =>
        {
            using var window = FrameTimer.NewWindow();
            if (parsed.GetValue(recovers)) ShowEmptyScene(window, parsed.GetRequiredValue(folder));
            else if (parsed.GetValue(isEmpty)) ShowEmptyScene(window);
            else ShowEveryScreen(window, parsed.GetRequiredValue(folder));
            Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        });
    }

    /// <returns>The peaks of an empty scene, of the gallery's tours, and of an empty scene on the veteran's save cut short.</returns>
    public static (int EmptyScene, int Tour, int CutVeteran) MeasureMegabytes(string scratch, Veteran veteran)
    {
        string[] command = [typeof(PeakMemoryCommand).Assembly.Location, "bench", Verb];
        string[] tour = [.. command, Path.Combine(scratch, "pictures")];
        return (int.Parse(Dotnet.Run([.. tour, Empty])), int.Parse(Dotnet.Run(tour)), int.Parse(Dotnet.Run([.. command, veteran.CopyOfOrdinaryDayCut(), Recovering])));
    }

    private static void ShowEmptyScene(FrameBuffer window, string? dataFolder = null)
    {
        using var host = dataFolder is null ? new HeadlessHost() : new HeadlessHost(settings => settings with { DataFolder = dataFolder });
        host.Run(seconds: 1);
        host.Draw(window);
    }

    private static void ShowEveryScreen(FrameBuffer window, string folder)
    {
        foreach (var tour in Tour.All())
        {
            tour.Window = window;
            tour.BeforeLaunch = ForgetEarlierLaunches;
            if (!tour.Take(VirtualScreen.Phone, folder)) throw new RobotException(tour.Remarks[^1]);
        }

        // A player's process holds one launch, and not the remains of dozens. The window lets go of the last one by showing nothing.
        void ForgetEarlierLaunches()
        {
            window.Paint();
            Launch.Current = new Launch(new LaunchSettings { DataFolder = folder });
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
