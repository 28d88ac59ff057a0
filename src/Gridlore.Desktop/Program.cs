using System.CommandLine;
using Gridlore.Desktop;
using Gridlore.Game.Composition;
using Gridlore.Game.Shell.Saving;
using Norrix.VirtualDevice;

const int BadOption = 2;
const int CannotLaunch = 1;

var options = new Options();
options.SetAction(Play);
var commandLine = options.Parse(args);
return commandLine.Errors is [var error, ..] ? Refuse($"{error.Message} See --help.", BadOption) : commandLine.Invoke();

int Play(ParseResult parsed)
{
    try
    {
        var settings = options.SettingsOf(parsed);
        var device = options.DeviceOf(parsed);
        var trial = options.TrialOf(parsed);
        if (trial != StartUpTrial.Empty) WarmUp.Begin("art", SavedTypes.Rehearse);

        // The window comes first, so that without a display the data folder is never touched.
        using var window = new Window(settings.App, settings.Screen.Size);
        using var host = new DesktopHost(settings, window);
        if (trial != StartUpTrial.Empty)
        {
            host.Do(() => VirtualPhone.Install(device));
            host.Do(GridloreApp.Start);
        }

        window.Show();
        host.ShowFrame();
        if (trial is null) host.Run();
        else Console.WriteLine("The first frame is shown.");
        return 0;
    }
    catch (LaunchException exception)
    {
        return Refuse(exception.Message, CannotLaunch);
    }
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine($"Gridlore: {reason.ReplaceLineEndings(" ")}");
    return exitCode;
}
