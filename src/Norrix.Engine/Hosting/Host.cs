using System.Diagnostics;

namespace Norrix.Engine.Hosting;

/// <summary>Runs a launch: steps its two stages, tells them of focus, pause and quit, and keeps the player's files.</summary>
public abstract class Host : IDisposable
{
    private const float CheckpointSeconds = 5;

    /// <summary>How often the store's write-ahead log is folded into its file, so that damage to the log costs no more than this.</summary>
    private const float FoldSeconds = 60;

    private static readonly LaunchLocal<Host?> s_Current = new();

    private readonly PlayerFiles m_Files;
    private readonly StageContext m_Game;
    private readonly StageContext m_Device;
    private readonly QuietCollector m_Collector = new();
    private float m_SinceCheckpoint;
    private float m_SinceFold;
    private long m_FrameBegan;
    private TimeSpan m_Painting;
    private long m_QuitAskedAt;
    private volatile bool m_HasLetGo;
    private bool m_IsWindowFocused = true;
    private volatile bool m_WantsToQuit;

    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    protected Host(LaunchSettings settings)
    {
        NativeHeap.ReturnLargeBlocks();
        m_Files = new PlayerFiles(settings.DataFolder);
        Launch = new Launch(settings);
        Launch.Enter();
        Launch.Log.WrittenOnAnyThread += Record;
        s_Current.Value = this;
        m_Game = new StageContext(Game);
        m_Device = new StageContext(Device);
        Input = new InputSwitch(Game.Input, Device.Input);
        if (DamagedPrefsFile is not null) LogDamage();
    }

    internal event Action? Quitting;

    /// <summary>How long quitting takes at most, from the request to the end, waits for the disk and all.</summary>
    /// <remarks>Windows ends a process whose console is closed some five seconds after it says so; the quit is over before.</remarks>
    public static TimeSpan LongestQuit { get; } = TimeSpan.FromSeconds(4);

    public Launch Launch { get; }
    public Stage Game => Launch.Game;
    public Stage Device => Launch.Device;
    public InputSwitch Input { get; }
    public int TargetFrameRate { get; set; } = 60;
    public bool IsMinimised { get; private set; }
    public bool IsGameFocused { get; private set; } = true;
    public bool IsGamePaused { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>Whether the launch has ended and let go of the player's files. Any thread may read it.</summary>
    public bool HasLetGo => m_HasLetGo;

    /// <summary>Where the key-value store was set aside, if it could not be read, and the player has yet to see that it was.</summary>
    public string? DamagedPrefsFile => Prefs.DamagedFile;

    /// <summary>How many entries of a damaged key-value store still read soundly, and were kept.</summary>
    public int RecoveredPrefsEntries => Prefs.RecoveredEntries;

    /// <summary>How many entries that a damaged key-value store lost were taken from the older copy kept beside it.</summary>
    public int RestoredPrefsEntries => Prefs.RestoredEntries;

    /// <summary>How many entries that a damaged key-value store still listed could be read neither from it nor from the older copy.</summary>
    public int LostPrefsEntries => Prefs.LostEntries;

    /// <summary>Why the older copy kept beside the key-value store was not used, where there was one, at launch or since; else empty.</summary>
    public string PrefsBackupRefusal => Prefs.BackupRefusal;

    /// <summary>Where the older copy that was not used is kept, if it could be set aside; else empty.</summary>
    public string RefusedPrefsBackup => Prefs.RefusedBackup;

    /// <summary>An entry of the key-value store did not read, and no older copy of it could be used: it starts afresh. Main thread.</summary>
    public event Action<string>? PrefsEntryLost
    {
        add => Prefs.EntryLost += value;
        remove => Prefs.EntryLost -= value;
    }

    /// <summary>The keys of the entries of the key-value store that did not read this launch, and that no older copy could be used for.</summary>
    public IReadOnlyList<string> PrefsEntriesLost => Prefs.Lost;

    /// <summary>An entry of the key-value store did not read, and was taken from the older copy kept beside it. Main thread.</summary>
    public event Action<string>? PrefsEntryTakenFromBackup
    {
        add => Prefs.EntryTakenFromBackup += value;
        remove => Prefs.EntryTakenFromBackup -= value;
    }

    /// <summary>The keys of the entries of the key-value store that did not read this launch, and were taken from the older copy.</summary>
    public IReadOnlyList<string> PrefsEntriesTakenFromBackup => Prefs.TakenFromBackup;

    /// <summary>The player has seen that the key-value store was damaged: until then, each launch tells of it again.</summary>
    public void MarkDamageSeen() => Prefs.MarkDamageSeen();

    /// <summary>Whether the picture differs from the one last drawn.</summary>
    public bool NeedsDrawing => Game.NeedsDrawing || Device.NeedsDrawing;

    public abstract string ClipboardText { get; set; }

    /// <summary>
    /// How long the frame being run has taken so far, both stages and its painting; until it has painted, the painting of the frame
    /// before is counted, as the frame will likely paint as much. Zero before the first frame. It is what <see cref="FrameRoom"/> reads.
    /// </summary>
    public virtual TimeSpan FrameTaken => m_FrameBegan == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(m_FrameBegan) + PaintingAhead;

    /// <summary>The painting of the frame before, while this one has yet to paint.</summary>
    internal TimeSpan PaintingAhead { get; private set; }

    internal static Host Current => s_Current.Value ?? throw new InvalidOperationException("This launch has no host.");
    internal PrefsStore Prefs => m_Files.Prefs;
    internal int GamePauses { get; set; }

    /// <summary>Runs application code between frames, such that what it awaits goes on in the game's frames.</summary>
    public void Do(Action action)
    {
        Launch.Enter();
        m_Game.Run(action, static (_, action) => action());
    }

    public void SetFocus(bool focused)
    {
        m_IsWindowFocused = focused;
        TellGame();
    }

    public void SetMinimised(bool minimised)
    {
        IsMinimised = minimised;
        TellGame();
    }

    /// <summary>Has the launch quit at the end of its next frame, within <see cref="LongestQuit"/> from now. Any thread may call it.</summary>
    public void RequestQuit()
    {
        Interlocked.CompareExchange(ref m_QuitAskedAt, Stopwatch.GetTimestamp(), 0);
        m_WantsToQuit = true;
    }

    /// <summary>Ends the launch in good order: focus lost, pause, quit, and a last flush, which is on disk before the launch ends.</summary>
    /// <remarks>All of it, waits for a file that another program holds among them, is over within <see cref="LongestQuit"/> of the request.</remarks>
    public void Quit()
    {
        if (HasEnded) return;

        Interlocked.CompareExchange(ref m_QuitAskedAt, Stopwatch.GetTimestamp(), 0);
        Prefs.EndBy(m_QuitAskedAt + (long)(LongestQuit.TotalSeconds * Stopwatch.Frequency));
        DeliverLog();
        SetMinimised(true);
        Do(Game.RaiseQuit);
        Do(() => Log.Guard(Quitting));
        Device.RaiseQuit();
        Prefs.FlushBeforeQuit();
        End();
    }

    /// <summary>Has both stages save themselves, and hands the changes to the store's writer. The host does so every few seconds.</summary>
    /// <remarks>The frame does not wait for the disk: a kill may still lose this checkpoint, but not the one before.</remarks>
    public void Checkpoint() => Checkpoint(waitForDisk: false);

    /// <summary>For once start-up is over: moves what it left on the heap to the oldest generation now, while the player is not yet playing.</summary>
    /// <remarks>
    /// Otherwise the first young collection does it during play: with a veteran's files it held a frame for 45 to 80 ms, where later
    /// ones take a few. Leaving the objects where they lie costs less than compacting them, and later frames as little. The
    /// collection stops every thread of the process, so only a host that is the whole game should call it.
    /// </remarks>
    public static void SettleHeap()
    {
        // A collection moves the youngest survivors up one generation only, so the second takes them the rest of the way.
        for (var i = 0; i < 2; i++) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

    /// <summary>
    /// Paints what changed. A frame that repaints only a little, such as a button that pulses, also gets a hidden canvas ready, or
    /// collects the garbage of the frames before.
    /// </summary>
    public void Draw(FrameBuffer frame)
    {
        Launch.Enter();
        var start = Stopwatch.GetTimestamp();
        frame.Paint(Game, Device);
        m_Painting += Stopwatch.GetElapsedTime(start);
        PaintingAhead = TimeSpan.Zero;
        Game.MarkDrawn();
        Device.MarkDrawn();
        if (frame.RepaintedLittle) UseRoom(frame);
    }

    /// <summary>
    /// For a frame that draws nothing: gets one of the game's hidden canvases ready for the picture, if any asks for it, or else
    /// collects the garbage of the frames before.
    /// </summary>
    public void PrepareHidden(FrameBuffer frame)
    {
        Launch.Enter();
        PaintingAhead = TimeSpan.Zero;
        UseRoom(frame);
    }

    /// <summary>Unless the launch has quit, it ends as under a kill: no hook runs, and what was not flushed is lost.</summary>
    public virtual void Dispose()
    {
        End();
        GC.SuppressFinalize(this);
    }

    /// <summary>Keeps a log entry. Any thread may call it.</summary>
    protected virtual void Record(LogEntry entry) => m_Files.Log.Write(entry);

    protected void RunFrame(float seconds)
    {
        if (HasEnded) return;

        Launch.Enter();
        if (!IsMinimised) StepFrame(seconds);
        if (m_WantsToQuit) Quit();
    }

    protected void End()
    {
        if (HasEnded) return;

        HasEnded = true;
        Launch.Enter();
        Launch.Dispose();
        m_Files.Dispose();
        m_HasLetGo = true;
    }

    /// <summary>A frame with room gets a hidden canvas ready, or, with none to prepare, collects young garbage before a busy frame must.</summary>
    private void UseRoom(FrameBuffer frame)
    {
        if (FrameRoom.IsBusy) return;
        if (!frame.PrepareHidden(Game)) m_Collector.CollectIfDue();
    }

    /// <summary>On the way out of the game, the player may not come back: then the save must be on disk.</summary>
    private void Checkpoint(bool waitForDisk)
    {
        m_SinceCheckpoint = 0;
        DeliverLog();
        Do(Game.RaiseCheckpoint);
        Device.RaiseCheckpoint();
        if (waitForDisk) Prefs.Flush();
        else Prefs.FlushInBackground();
    }

    private void StepFrame(float seconds)
    {
        (m_FrameBegan, PaintingAhead, m_Painting) = (Stopwatch.GetTimestamp(), m_Painting, TimeSpan.Zero);
        StepStages(seconds);
    }

    private void StepStages(float seconds)
    {
        DeliverLog();
        Prefs.Watch();
        m_Device.Run(seconds, static (stage, seconds) => stage.Step(seconds));
        TellGame();
        if (!IsGamePaused) m_Game.Run(seconds, static (stage, seconds) => stage.Step(seconds));
        TellGame();
        m_SinceCheckpoint += seconds;
        if (m_SinceCheckpoint >= CheckpointSeconds) Checkpoint();
        m_SinceFold += seconds;
        if (m_SinceFold < FoldSeconds) return;

        m_SinceFold = 0;
        Prefs.FoldInBackground();
    }

    private void LogDamage()
    {
        var restored = RestoredPrefsEntries switch
        {
            0 => "",
            1 => " The 1 entry that it lost was taken from an older copy.",
            var count => $" The {count} entries that it lost were taken from an older copy.",
        };
        var where = DamagedPrefsFile is { Length: > 0 } file ? $"the damaged file is kept as {file}" : "there was no file to keep";
        var kept = RecoveredPrefsEntries > 0
            ? $"The {RecoveredPrefsEntries} entries that could still be read were kept; {where}."
            : $"Nothing of it could be read; {where}.";
        var lost = LostPrefsEntries switch
        {
            0 => "",
            1 => " The 1 entry that it still listed could be read neither from it nor from an older copy, and is lost.",
            var count => $" The {count} entries that it still listed could be read neither from it nor from an older copy, and are lost.",
        };
        var unused = Prefs.BackupRefusal.Length > 0 ? $" {Prefs.BackupRefusal}" : "";
        Log.Error($"{PrefsStore.FileName} is damaged. {Prefs.Damage} {kept}{restored}{lost}{unused}");
    }

    // Before anything saves, so that what another thread logged in the meantime is heard by those who decide whether to save.
    private void DeliverLog() => m_Game.Run(Launch.Log, static (_, log) => Log.Guard(log, static log => log.DeliverPending()));

    /// <summary>Raises whatever has changed about the game's focus and pause, in the order that a phone does.</summary>
    private void TellGame()
    {
        if (HasEnded) return;

        Input.CoverGame(Device.Input.HasModal || GamePauses > 0);
        var paused = IsMinimised || GamePauses > 0;
        var focused = m_IsWindowFocused && !paused;
        var isLeaving = (IsGameFocused && !focused) || (paused && !IsGamePaused);
        if (isLeaving) DeliverLog();
        if (IsGameFocused && !focused) RaiseFocus(false);
        if (IsGamePaused != paused) RaisePause(paused);
        if (!IsGameFocused && focused) RaiseFocus(true);
        if (isLeaving) Checkpoint(waitForDisk: true);
    }

    private void RaiseFocus(bool focused)
    {
        IsGameFocused = focused;
        Do(() => Game.RaiseFocus(focused));
    }

    private void RaisePause(bool paused)
    {
        IsGamePaused = paused;
        Do(() => Game.RaisePause(paused));
    }
}
