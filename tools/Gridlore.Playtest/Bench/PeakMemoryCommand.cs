using System.CommandLine;
using System.Diagnostics;
using Gridlore.Playtest.Gallery;

namespace Gridlore.Playtest.Bench;

/// <summary>Prints the most memory that this process held while it showed every screen of the gallery, or only an empty scene.</summary>
/// <remarks>A peak cannot be reset, so the benchmark starts a process for each.</remarks>
internal sealed class PeakMemoryCommand : Command
{
    private const string Verb = "peak-memory";
    private const string Empty = "--empty";

    public PeakMemoryCommand() : base(Verb)
    {
        var folder = new Argument<string>("DIR");
        var isEmpty = new Option<bool>(Empty);
        Add(folder);
        Add(isEmpty);
        Hidden = true;
        SetAction(parsed =>
        {
            using var window = FrameTimer.NewWindow();
            if (parsed.GetValue(isEmpty)) ShowEmptyScene(window);
            else ShowEveryScreen(window, parsed.GetRequiredValue(folder));
            Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        });
    }

    public static (int EmptyScene, int Tour) MeasureMegabytes(string scratch)
    {
        string[] command = [typeof(PeakMemoryCommand).Assembly.Location, "bench", Verb, Path.Combine(scratch, "pictures")];
        return (int.Parse(Dotnet.Run([.. command, Empty])), int.Parse(Dotnet.Run(command)));
    }

    private static void ShowEmptyScene(FrameBuffer window)
    {
        using var host = new HeadlessHost();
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
