using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gridlore.Desktop;

/// <summary>Runs a launch in a window, in real time, sleeping between frames.</summary>
internal sealed unsafe class DesktopHost : Host
{
    private const int IconSize = 128;
    private const int MinimisedNapMilliseconds = 100;

    /// <summary>
    /// A frame that has run this long by the time it is drawn leaves the hidden canvases and the collector to a quieter one: they
    /// take 3 or 4 ms, and in the busy frames of a start they took it past 16.7 ms.
    /// </summary>
    private static readonly TimeSpan s_SpareTimeEnds = TimeSpan.FromMilliseconds(8);

    /// <summary>How much longer than a quit may take the console's handler waits for it, still within the five seconds that Windows allows.</summary>
    private static readonly TimeSpan s_ConsoleMargin = TimeSpan.FromMilliseconds(500);

    private readonly Window m_Window;
    private readonly Keyboard m_Keyboard;
    private readonly PosixSignalRegistration[] m_Signals;
    private Task<Picture>? m_Icon;
    private long m_FrameStart;
    private bool m_IsFingerDown;

    public DesktopHost(LaunchSettings settings, Window window) : base(settings)
    {
        m_Window = window;
        m_Keyboard = new Keyboard(Input);
        m_Signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        m_Icon = Task.Run(() => Art.Named("app-icon").ToPicture(IconSize, IconSize));
        Launch.Provide<ISpeaker>(new Speaker());
        Launch.Provide<IUrlOpener>(new SystemUrlOpener());
        if (DamagedPrefsFile is { } file) Device.Add(new DamagedSaveNotice(file, RecoveredPrefsEntries, RestoredPrefsEntries, MarkDamageSeen));

        // Once a launch, however many entries follow the first.
        PrefsEntryTakenFromBackup += _ =>
        {
            if (PrefsEntriesTakenFromBackup.Count == 1) Device.Add(new DamagedSaveNotice(DamagedSaveNotice.EntryTakenFromBackup, "", static () => { }));
        };
    }

    /// <summary>Only for the benchmark: notes the time of each frame.</summary>
    public FrameWatch? Watch { private get; init; }

    public override string ClipboardText { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    protected override bool HasSpareTime => Stopwatch.GetElapsedTime(m_FrameStart) < s_SpareTimeEnds;

    /// <summary>Returns once the launch has quit.</summary>
    public void Run()
    {
        while (!HasEnded)
        {
            SleepOutFrame();
            ShowFrame();
        }
    }

    /// <summary>Takes the window's events, runs a frame, and shows it if it looks different.</summary>
    /// <remarks>
    /// The first frame settles the heap before it is drawn, once it has made the screens: a collection takes 30 ms or more whenever it
    /// comes, so it is part of the start, and no later frame has to hold it.
    /// </remarks>
    public void ShowFrame()
    {
        var isFirst = m_FrameStart == 0;
        var wasStopped = IsMinimised || isFirst;
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        m_Keyboard.NoteCaughtUp();

        var now = Stopwatch.GetTimestamp();
        RunFrame(wasStopped ? 0 : (float)Stopwatch.GetElapsedTime(m_FrameStart, now).TotalSeconds);
        if (isFirst)
        {
            SettleHeap();
            now = Stopwatch.GetTimestamp();
        }

        m_FrameStart = now;
        if (!HasEnded && !IsMinimised) UpdateWindow();
        if (Watch is null) return;

        Watch.Shown();
        if (Watch.IsDone) RequestQuit();
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var signal in m_Signals) signal.Dispose();
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        RequestQuit();

        // When its console is closed, Windows ends the process as soon as this returns, so it waits until the files are let go of.
        if (OperatingSystem.IsWindows()) SpinWait.SpinUntil(() => HasLetGo, LongestQuit + s_ConsoleMargin);
    });

    private void UpdateWindow()
    {
        if (NeedsDrawing || m_Window.IsStale) m_Window.Present(this);
        else m_Window.Prepare(this);
        m_Window.ShowsHand = Input.ShowsHand;
        if (m_Icon is not { IsCompletedSuccessfully: true }) return;

        m_Window.SetIcon(m_Icon.Result.Bitmap);
        m_Icon = null;
    }

    private void SleepOutFrame()
    {
        var start = Stopwatch.GetTimestamp();
        var left = TimeSpan.FromSeconds(1.0 / Math.Max(TargetFrameRate, 1)) - Stopwatch.GetElapsedTime(m_FrameStart, start);
        if (IsMinimised) SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
        else if (left > TimeSpan.Zero) SDL_DelayNS((ulong)left.TotalNanoseconds);
        Watch?.Slept(Stopwatch.GetElapsedTime(start));
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: RequestQuit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: SetFocus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: SetFocus(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: m_Window.IsStale = true; break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN: m_Keyboard.Press(next.key); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: m_Keyboard.Type(next.text.GetText() ?? ""); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: Point(PointerAction.Move, next.motion.x, next.motion.y); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP: HandleButton(next.button); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !m_IsFingerDown: Point(PointerAction.Leave, -1, -1); break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: HandleWheel(next.wheel); break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button == SDLButton.SDL_BUTTON_MIDDLE) Input.IsMiddleButtonDown = click.down;
        if (click.Button != SDLButton.SDL_BUTTON_LEFT) return;

        m_IsFingerDown = click.down;
        Point(click.down ? PointerAction.Down : PointerAction.Up, click.x, click.y);
    }

    private void HandleWheel(in SDL_MouseWheelEvent wheel)
    {
        // Shift turns the wheel sideways. Some systems have done that already.
        var isShifted = wheel.x == 0 && (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        Point(PointerAction.Wheel, wheel.mouse_x, wheel.mouse_y, isShifted ? new Vector2(-wheel.y, 0) : new Vector2(wheel.x, wheel.y));
    }

    private void Point(PointerAction action, float x, float y, Vector2 notches = default) =>
        Input.Send(new PointerEvent(action, m_Window.ToScreen(x, y), notches));
}
