using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Gridlore.Game.Composition;
using Norrix.VirtualDevice;

namespace Gridlore.Playtest;

/// <summary>A player without a window, who can do only what a person can. Any exception or assertion in the game's log makes it fail.</summary>
public sealed partial class Robot : IDisposable
{
    /// <summary>How many seconds of frames the robot waits for something before it gives up.</summary>
    private const float Patience = 10;

    /// <summary>Long enough for a slide or a popup to come to rest.</summary>
    private const float SettleSeconds = 1;

    private readonly RobotOptions m_Options;
    private readonly ConcurrentQueue<LogEntry> m_Exceptions = new();
    private readonly List<string> m_ExpectedExceptions = [];

    private Robot(RobotOptions options)
    {
        m_Options = options;
        Host = new HeadlessHost(settings => settings with
        {
            App = GridloreIdentity.App,
            Screen = options.Screen,
            Clock = new SteppedClock(options.Now, options.Zone),
            Seed = options.Seed,
            IsDevelopmentBuild = options.IsDeveloper,
            DataFolder = options.DataFolder ?? settings.DataFolder,
        });
    }

    /// <summary>The present launch's host, with its log, its sounds, its stages and the window's focus.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The present launch's device, with its stand-ins and their journal.</summary>
    public VirtualPhone Phone => Host.Launch.Service<VirtualPhone>();

    /// <summary>The present launch's systems and screens.</summary>
    public GameWiring Wiring => Host.Launch.Service<GameWiring>();

    /// <summary>The device's wall-clock time. It runs with the frames, and can be set at any moment.</summary>
    public DateTime Now { get => Host.Clock.Now; set => Host.Clock.Now = value; }

    /// <summary>Launches the game, and lets its first second pass.</summary>
    public static Robot Start(RobotOptions? options = null)
    {
        var robot = new Robot(options ?? new RobotOptions());
        try
        {
            foreach (var (name, text) in robot.m_Options.Files) File.WriteAllText(Path.Combine(robot.Host.DataFolder, name), text);
            robot.m_Options.Saved?.Invoke();
            Prefs.Flush();
            return robot.Boot();
        }
        catch
        {
            robot.Dispose();
            throw;
        }
    }

    /// <summary>Lets exception entries that contain a text pass from now on.</summary>
    public Robot ExpectException(string text = "")
    {
        m_ExpectedExceptions.Add(text);
        return this;
    }

    public Robot Wait(float seconds = SettleSeconds) => Act(() => Host.Run(seconds));

    /// <summary>Lets a long time pass quickly, in frames of a quarter of a second.</summary>
    public Robot Idle(TimeSpan time) => Act(() => Host.Step((int)(time.TotalSeconds * 4), secondsEach: 0.25f));

    /// <summary>Waits until a text that contains this one is shown.</summary>
    public Robot WaitFor(string text, float seconds = Patience) => WaitFor(() => Sees(text), seconds, $"the text \"{text}\"");

    public Robot WaitFor(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Act(() =>
        {
            if (!Host.TryRunUntil(condition, seconds)) throw Failure($"Waited {seconds} s in vain for {what}.");
        });

    /// <summary>Calls into the game as its own code would, then steps a frame.</summary>
    public Robot Do(Action action) => Act(() =>
    {
        Host.Do(action);
        Host.Step();
    });

    /// <summary>Closes the window.</summary>
    public Robot Quit() => Act(Host.Quit);

    /// <summary>Ends the game without warning.</summary>
    public Robot Kill() => Act(Host.Kill);

    /// <summary>Quits, unless the game has ended already, and starts it again on the same files, after a time away.</summary>
    public Robot Relaunch(TimeSpan after = default)
    {
        Quit();
        Now += after;
        Host = Host.Relaunch();
        return Boot();
    }

    public Robot Screenshot(string path, float scale = 0.5f) => Act(() => Host.SavePng(path, scale));

    public void Dispose() => Host.Dispose();

    // The player's record has been loaded by now, but no screen has started.
    private static void PassTutorials() => Launch.Current.FindService<GameWiring>()?.TutorialData.Data = new()
    {
        HasDoneHomeViewTutorial = true,
        HasDoneFirstCrosswordTutorial = true,
        HasDoneJourneyTutorial = true,
        HasDoneCalendarTutorial = true,
    };

    private Robot Boot()
    {
        Host.Launch.Log.WrittenOnAnyThread += entry =>
        {
            if (entry.Kind is LogKind.Exception or LogKind.Assert) m_Exceptions.Enqueue(entry);
        };
        Host.Do(() =>
        {
            VirtualPhone.Install(new DeviceOptions { Country = m_Options.Country, Modes = m_Options.Modes });
            m_Options.Prepare?.Invoke();
            m_Options.App();
            if (!m_Options.IsNewPlayer) PassTutorials();
        });
        Wait();
        if (m_Options.SettlesHeap) HeadlessHost.SettleHeap();
        return this;
    }

    private Robot Act(Action action)
    {
        Host.Launch.Enter();
        action();
        FailOnException();
        return this;
    }

    private void FailOnException()
    {
        while (m_Exceptions.TryDequeue(out var entry))
        {
            if (!m_ExpectedExceptions.Any(entry.Text.Contains)) throw new RobotException($"The game logged {entry.Text}\n{entry.StackTrace}");
        }
    }

    // An exception in the game is the likelier cause, so it is reported first.
    private RobotException Failure(string message)
    {
        FailOnException();
        return new RobotException($"{message}\nShown: {string.Join(" | ", Texts)}\nControls: {string.Join(" | ", Controls.Select(NameOf))}");
    }
}
