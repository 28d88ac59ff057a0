using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Norrix.Engine.Hosting;

/// <summary>A host without a window, whose frames are stepped by hand. Any number can run side by side.</summary>
public sealed class HeadlessHost : Host
{
    public const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan s_PatienceWithThreads = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogEntry> m_Entries = new();
    private readonly List<(Sound, float)> m_Played = [];
    private string? m_TemporaryFolder;

    /// <summary>Starts a launch in a temporary folder, on a <see cref="SteppedClock"/>, with a fixed seed.</summary>
    /// <param name="adjust">Changes any of that, as in <c>settings => settings with { Screen = VirtualScreen.Tablet }</c>.</param>
    public HeadlessHost(Func<LaunchSettings, LaunchSettings>? adjust = null)
        : this(adjust ?? (settings => settings), Path.Combine(Path.GetTempPath(), $"norrix-{Guid.NewGuid():N}"))
    {
    }

    private HeadlessHost(Func<LaunchSettings, LaunchSettings> adjust, string temporaryFolder)
        : base(adjust(new LaunchSettings { DataFolder = temporaryFolder, Clock = new SteppedClock(), Seed = 1 }))
    {
        m_TemporaryFolder = temporaryFolder;
        Launch.Provide<ISpeaker>(new Recorder(m_Played));
    }

    public override string ClipboardText { get; set; } = "";

    /// <summary>
    /// How long each frame is taken to have run so far, so that no test depends on the machine's speed: none by default, and a
    /// busy frame's time to see what waits for a frame with room. Null measures the frames, as the window does.
    /// </summary>
    public TimeSpan? FixedFrameTaken { get; set; } = TimeSpan.Zero;

    public override TimeSpan FrameTaken => FixedFrameTaken ?? base.FrameTaken;

    public string DataFolder => Launch.Settings.DataFolder;

    /// <summary>The device's clock, unless the launch was given another kind.</summary>
    public SteppedClock Clock => (SteppedClock)Launch.Settings.Clock;

    /// <summary>Everything that was logged in this launch.</summary>
    public IReadOnlyCollection<LogEntry> Entries => m_Entries;

    public IReadOnlyList<(Sound Sound, float Volume)> Played => m_Played;

    public IReadOnlyList<string> Logged(LogKind kind) => [.. m_Entries.Where(entry => entry.Kind == kind).Select(entry => entry.Text)];

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Launch.Enter();
            (Launch.Settings.Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(secondsEach));
            RunFrame(secondsEach);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps frames until a condition holds.</summary>
    /// <exception cref="TimeoutException">It still does not after so many seconds of frames.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds)) throw new TimeoutException($"After {seconds} s, this still does not hold: {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        Launch.Enter();
        for (var framesLeft = (int)(seconds / FrameSeconds); !condition(); framesLeft--)
        {
            if (framesLeft <= 0) return false;

            Step();
        }

        return true;
    }

    /// <summary>Starts asynchronous work as the game would, and steps frames until it is done, giving other threads their time.</summary>
    public void Await(Func<Task> start)
    {
        var task = Task.CompletedTask;
        Do(() => task = start());
        for (var watch = Stopwatch.StartNew(); !task.IsCompleted; Thread.Sleep(1))
        {
            if (watch.Elapsed > s_PatienceWithThreads) throw new TimeoutException("The task did not end.");

            Step();
        }

        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Func{Task})"/>
    public T Await<T>(Func<Task<T>> start)
    {
        Task<T>? task = null;
        Await(Task () => task = start());
        return task!.Result;
    }

    /// <summary>Sends an action of the pointer, and steps the frame that delivers it.</summary>
    public void Send(PointerAction action, Vector2 point, Vector2 notches = default)
    {
        Launch.Enter();
        Input.Send(new PointerEvent(action, point, notches));
        Step();
    }

    /// <summary>Sends a key press, and steps the frame that delivers it.</summary>
    public void Send(KeyPress press)
    {
        Input.Send(press);
        Step();
    }

    public void Click(Vector2 point)
    {
        Send(PointerAction.Down, point);
        Send(PointerAction.Up, point);
    }

    /// <summary>Draws both stages. The caller disposes of the picture.</summary>
    public FrameBuffer Render(float scale = 1)
    {
        var frame = new FrameBuffer(Launch.Settings.Screen.Size, scale);
        Draw(frame);
        return frame;
    }

    public void SavePng(string path, float scale = 0.5f)
    {
        using var frame = Render(scale);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, frame.ToPng());
    }

    /// <summary>Ends the launch without warning: no hook runs, and what was not flushed is lost.</summary>
    public void Kill() => End();

    /// <summary>Quits, unless the launch has ended already, and starts another on the same files and clock.</summary>
    /// <remarks>A temporary folder passes to the new host, so that is the one to dispose of.</remarks>
    public HeadlessHost Relaunch(Func<LaunchSettings, LaunchSettings>? adjust = null)
    {
        Quit();
        var settings = Launch.Settings with { Seed = Launch.Settings.Seed + 1 };
        var next = new HeadlessHost(_ => adjust?.Invoke(settings) ?? settings);
        (next.m_TemporaryFolder, m_TemporaryFolder) = (m_TemporaryFolder, null);
        return next;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Directory.Exists(m_TemporaryFolder)) Directory.Delete(m_TemporaryFolder, recursive: true);
    }

    protected override void Record(LogEntry entry)
    {
        base.Record(entry);
        m_Entries.Enqueue(entry);
    }

    private sealed class Recorder(List<(Sound, float)> played) : ISpeaker
    {
        public void Play(Sound sound, float volume) => played.Add((sound, volume));
    }
}
