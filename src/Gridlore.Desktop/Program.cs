/*
 * Parses the arguments, then either refuses them or lets the root command invoke Play, which makes
 * the window and the host, starts the game and runs frames until it quits. The exit code tells
 * scripts the outcome: 0 for success, or one of the three codes below. The trials take the same
 * path but leave early or print figures at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Gridlore.Desktop;
using Gridlore.Game.Composition;
using Norrix.VirtualDevice;

const int BadOption = 2;
const int CannotLaunch = 1;
const int TrialFailed = 3;
const int WatchedSeconds = 5;

var options = new Options();
options.SetAction(Play);
var commandLine = options.Parse(args);
// Only the first error is printed, and Play does not run when there is one.
return commandLine.Errors is [var error, ..] ? Refuse($"{error.Message} See --help.", BadOption) : commandLine.Invoke();

int Play(ParseResult parsed)
{
    try
    {
        var settings = options.SettingsOf(parsed);
        var device = options.DeviceOf(parsed);
        var trial = options.TrialOf(parsed);
        var launchTrial = options.LaunchTrialOf(parsed);
        // The Empty trial skips both this warm-up and the game's start below, leaving just the
        // window and a bare host.
        if (trial != StartUpTrial.Empty) WarmUp.Begin(FirstUses.Rehearsals);

        // The window comes first, so that without a display the data folder is never touched.
        using var window = new Window(settings.App, settings.Screen.Size);
        var watch = launchTrial == LaunchTrial.Frames ? new FrameWatch(TimeSpan.FromSeconds(WatchedSeconds)) : null;
        // Declared after the window, so it is disposed before the window that it draws in.
        using var host = new DesktopHost(settings, window) { Watch = watch };
        var tour = launchTrial == LaunchTrial.Tour ? new LaunchTour(host) : null;
        if (trial != StartUpTrial.Empty)
        {
            host.Do(() => VirtualPhone.Install(device));
            host.Do(GridloreApp.Start);
            if (tour is not null) host.Do(() => Launch.Current.Device.Add(tour));
        }

        window.Show();
        host.ShowFrame();
        // Either start trial ends after one frame, without entering the host's loop.
        if (trial is not null)
        {
            Console.WriteLine("The first frame is shown.");
            return 0;
        }

        host.Run();
        if (watch is not null) Console.WriteLine($"Frames, ms: {string.Join(' ', watch.Milliseconds.Select(Invariant))}");
        if (tour is not null) Console.WriteLine(tour.Failure ?? MemoryFigures());
        // Without a tour this is 0 as well, since a missing tour has no failure.
        return tour?.Failure is null ? 0 : TrialFailed;
    }
    catch (LaunchException exception)
    {
        return Refuse(exception.Message, CannotLaunch);
    }
}

static string Invariant(double milliseconds) => milliseconds.ToString("0.00", CultureInfo.InvariantCulture);

static string MemoryFigures()
{
    // Shifting right by 20 bits divides by 1,048,576 and drops the remainder, so 209,715,200 bytes
    // print as 200.
    const int ToMegabytes = 20;
    using var process = Process.GetCurrentProcess();
    return $"Peak memory, MB: {process.PeakWorkingSet64 >> ToMegabytes} (at the end {process.WorkingSet64 >> ToMegabytes}, " +
        $"of which the managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes >> ToMegabytes})";
}

static int Refuse(string reason, int exitCode)
{
    // Line breaks become spaces, so a reason of several lines still prints as one.
    Console.Error.WriteLine($"Gridlore: {reason.ReplaceLineEndings(" ")}");
    return exitCode;
}
