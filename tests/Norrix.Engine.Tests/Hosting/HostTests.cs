/*
 * Checks the host that runs the game's stage and the device's stage in one loop: its hooks and
 * saving, pausing, input, waiting, drawing, launching and frame timing. The tests drive a
 * HeadlessHost by hand with Step, Run, Click or Send, and look at its state, at Prefs or at what
 * small components have recorded. Prefs is static, so the tests of saving end one host and read it
 * after Relaunch.
 */
namespace Norrix.Engine.Tests.Hosting;

public sealed class HostTests
{
    /// <summary>
    /// Stage points count up from the bottom: 50 lies within a banner 100 high along the bottom
    /// edge, and 1000 far above it.
    /// </summary>
    private static readonly Vector2 s_OnBanner = new(540, 50);
    private static readonly Vector2 s_OnGame = new(540, 1000);

    [Fact]
    public void QuittingRaisesTheHooksInOrderAndThenFlushes()
    {
        using var host = new HeadlessHost();
        var witness = host.Game.Add(new Witness());
        // Set in the last event of the run, so it can be found after the relaunch only if the
        // flush comes after the hooks.
        Application.Quitting += () => Prefs.SetInt("last words", 1);

        Application.Quit();
        host.Step();

        Assert.Equal(["focus False", "pause True", "checkpoint", "quit"], witness.Hooks);
        using var next = host.Relaunch();
        Assert.True(Prefs.Has("last words"));
    }

    [Theory]
    [InlineData(4.9f, false, false)]
    [InlineData(5.1f, false, true)]
    [InlineData(0.1f, true, true)]
    public void ACheckpointSavesEveryFiveSecondsAndWhenFocusIsLost(float seconds, bool losesFocus, bool isSaved)
    {
        using var host = new HeadlessHost();
        host.Game.Add(new Witness());
        host.Run(seconds);
        host.SetFocus(!losesFocus);
        // Ends the run without a last checkpoint. If it saved like a normal quit, the case of 4.9
        // seconds would find the value too.
        host.Kill();

        using var next = host.Relaunch();

        Assert.Equal(isSaved, Prefs.Has("checkpoint"));
    }

    [Fact]
    public void RestoringTheWindowDoesNotEndTheDevicesPause()
    {
        using var host = new HeadlessHost();
        var witness = host.Game.Add(new Witness());
        // A pause held on the device's stage, as by an ad: the game's frames stand still while the
        // device's go on.
        var ad = host.Device.Add(new GamePause());
        host.Step();
        host.SetMinimised(true);
        host.Step(10);
        host.SetMinimised(false);
        host.Step();
        // The device counts one step before it was minimised and one after it was restored; the
        // ten between add nothing. The game stays at 0, because the ad still holds it although the
        // window is back.
        Assert.Equal((0, 2), (host.Game.Time.Frame, host.Device.Time.Frame));

        ad.SceneObject.Destroy();
        host.Step();

        // Two causes overlapped, yet the game hears of one pause and one return, and of the return
        // only when the last cause is gone.
        Assert.Equal(["focus False", "pause True", "checkpoint", "pause False", "focus True"], witness.Hooks);
        Assert.Equal(1, host.Game.Time.Frame);
    }

    [Fact]
    public void ABannerTakesOnlyPressesOnItselfAndAModalTakesEverything()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        host.Game.Add(new Image()).SceneObject.Add(new Button()).Clicked += () => clicks.Add("game");
        var banner = host.Device.Add(new Image().AlongBottom(100)).SceneObject;
        banner.Add(new Button()).Clicked += () => clicks.Add("banner");

        host.Click(s_OnBanner);
        host.Click(s_OnGame);
        // A press belongs to the stage where it began. This one crosses the banner and ends on the
        // game, so it adds a second "game" and no "banner".
        host.Send(PointerAction.Down, s_OnGame);
        host.Send(PointerAction.Move, s_OnBanner);
        host.Send(PointerAction.Move, s_OnGame);
        host.Send(PointerAction.Up, s_OnGame);
        host.Send(new KeyPress(Key.Back));
        Assert.Equal(["banner", "game", "game"], clicks);
        Assert.Equal((true, false), (host.Game.Input.WasPressed(Key.Back), host.Device.Input.WasPressed(Key.Back)));

        host.Send(PointerAction.Down, s_OnGame);
        // The modal arrives while the game is being pressed. The release must no longer count as a
        // click, and the later click and the Back key go to the device, so the count stays at 3.
        banner.Add(new Modal());
        host.Step();
        host.Send(PointerAction.Up, s_OnGame);
        host.Click(s_OnGame);
        host.Send(new KeyPress(Key.Back));
        Assert.Equal(3, clicks.Count);
        Assert.Equal((false, true), (host.Game.Input.WasPressed(Key.Back), host.Device.Input.WasPressed(Key.Back)));
    }

    [Fact]
    public void AnAwaitGoesOnInTheMainThreadAndOnTheDevicesClock()
    {
        using var host = new HeadlessHost();
        var start = Clock.Now;

        var thread = host.Await(async () =>
        {
            // Finishes on a pool thread, so the rest of the method returns to the main thread only
            // if the host brings it back. The delay after it runs on the host's Clock, and the
            // thread is read after both waits.
            await Task.Run(() => Thread.Sleep(5));
            await Task.Delay(TimeSpan.FromSeconds(1), Clock.Provider);
            return Environment.CurrentManagedThreadId;
        });

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.True(Clock.Now - start >= TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void OnlyAChangeAsksForAPictureAndACaptureLeavesTheDeviceOut()
    {
        using var host = new HeadlessHost();
        var image = host.Game.Add(new Image());
        host.Device.Add(new Image { Color = Color.Black });
        host.Render(0.1f).Dispose();
        // Steps without a change must not ask for drawing, or a still screen would be painted over
        // and over.
        host.Step(5);
        Assert.False(host.NeedsDrawing);

        image.Color = Color.Rgb(0xFF0000);
        var capture = Picture.Decode(Screen.CapturePng(0.1f))!;

        // The device's black image covers the game on screen, so red here shows that the capture
        // holds the game alone. The capture must not use up the change either: the window has yet
        // to draw it.
        Assert.Equal(image.Color, capture[5, 5]);
        Assert.True(host.NeedsDrawing);
    }

    [Fact]
    public void AFrameThatMovesAndIsDrawnAllocatesNextToNothing()
    {
        const int Frames = 120;
        // Over 120 frames this leaves about 8 bytes a frame, less than the smallest object, so not
        // even one allocation in each frame would pass.
        const long MostBytes = 1024;

        // Busy frames collect no garbage: a collection, due to what other tests made, starts the thread's allocations afresh, which
        // counts as kilobytes allocated.
        using var host = new HeadlessHost { FixedFrameTaken = FrameRoom.BusyFrame };
        host.Game.Add(new Label { Text = "Solve <b>today's</b> mini" });
        host.Game.Add(new Image { CornerRadius = 20 }.Sized(300, 100)).SceneObject.ScaleTo(1.1f, 0.5f).Looped(yoyo: true);
        using var frame = host.Render(0.5f);
        // One second takes the looped scaling of half a second there and back, so what is made
        // only on first use exists before the counting starts.
        host.Run(1);
        host.Draw(frame);

        var (before, drawn) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (var i = 0; i < Frames; i++)
        {
            host.Step();
            if (!host.NeedsDrawing) continue;

            host.Draw(frame);
            drawn += frame.Repainted.IsEmpty ? 0 : 1;
        }

        // Frames that were skipped or repainted nothing would allocate little as well, so the
        // limit means something only if all 120 really painted.
        Assert.Equal(Frames, drawn);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytes);
    }

    [Fact]
    public void ASecondCopyIsRefusedAndLeavesTheFirstOnesLogAlone()
    {
        using var host = new HeadlessHost();
        Log.Warning("two\nlines");

        var refusal = Assert.Throws<LaunchException>(() => new HeadlessHost(settings => settings with { DataFolder = host.DataFolder }));

        // The first host is ended before its log is read. One line must remain: a second launch
        // that had opened the file could have emptied or added to it. The line break in the
        // message is written as a bar, which keeps an entry to one line.
        host.Quit();
        Assert.Contains("already running", refusal.Message);
        Assert.Equal(["2026-12-26 10:00:00.000 Warning two | lines"], File.ReadAllLines(Path.Combine(host.DataFolder, "game.log")));
    }

    [Theory]
    [InlineData("game.log")]
    [InlineData("prefs.db")]
    public void ALaunchThatCannotOpenItsFilesLeavesTheFolderAsItFoundIt(string blocked)
    {
        var folder = Directory.CreateTempSubdirectory("norrix-").FullName;
        try
        {
            // A folder in place of the file cannot be opened, whoever runs the test.
            if (blocked != "game.log") File.WriteAllText(Path.Combine(folder, "game.log"), "the last launch");
            Directory.CreateDirectory(Path.Combine(folder, blocked));
            var before = Snapshot(folder);

            Assert.Throws<LaunchException>(() => new HeadlessHost(settings => settings with { DataFolder = folder }));

            Assert.Equal(before, Snapshot(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFrameThatDrawsNothingCollectsTheGarbageOfTheBusyOnesBefore()
    {
        using var host = new HeadlessHost();
        using var frame = new FrameBuffer(host.Game.Root.Size, 0.25f);
        host.Draw(frame);
        // Storing each array on the heap keeps the allocations from being optimised away, while
        // only the last one stays alive, so the rest is garbage.
        var shelf = new byte[1][];

        // Tests beside this one collect too, and a collection of theirs while this one makes garbage counts as the frame's; so the
        // frame is given a few chances, each with three megabytes of garbage made just after a collection.
        var hasCollected = Enumerable.Range(0, 5).Any(_ =>
        {
            GC.Collect(0);
            host.PrepareHidden(frame);
            // An array of 100 bytes takes about 128 with its header and length, so 24,000 of them
            // make the three megabytes.
            for (var i = 0; i < 24_000; i++) shelf[0] = new byte[100];
            var collections = GC.CollectionCount(0);
            host.PrepareHidden(frame);
            return GC.CollectionCount(0) > collections;
        });

        Assert.True(hasCollected, "The garbage was left for a busy frame.");
    }

    [Fact]
    public void AFrameCountsWhatTheFrameBeforePaintedUntilItPaintsItself()
    {
        // Null lets the host measure real time, which the comparisons with zero below depend on.
        using var host = new HeadlessHost { FixedFrameTaken = null };
        using var frame = new FrameBuffer(host.Game.Root.Size, 1);
        var seen = new List<(TimeSpan Taken, TimeSpan Painting)>();
        host.Game.Add(new Probe(() => seen.Add((host.FrameTaken, host.PaintingAhead))));
        Assert.Equal(TimeSpan.Zero, host.FrameTaken);

        // The first step has no painting before it and records zero. The second counts what the
        // first frame painted, until its own Draw sets PaintingAhead back to zero. The third
        // counts the second's painting again, which gives false, true, true.
        host.Step();
        host.Draw(frame);
        host.Step();
        var beforeItPaints = host.PaintingAhead;
        host.Draw(frame);
        var paintedAhead = host.PaintingAhead;
        host.Step();

        // The time taken includes the painting that is counted ahead, so it is the larger of the
        // two even in a frame that has not painted yet.
        Assert.All(seen, frame => Assert.True(frame.Taken > frame.Painting));
        Assert.Equal([false, true, true], seen.Select(frame => frame.Painting > TimeSpan.Zero));
        Assert.True(beforeItPaints > TimeSpan.Zero);
        Assert.Equal(TimeSpan.Zero, paintedAhead);
    }

    /// <summary>
    /// Describes a folder by the names in it and the text of its files, so that an added, removed
    /// or changed file shows. Entries are sorted because the file system promises no order, and a
    /// folder gives its name only.
    /// </summary>
    private static string[] Snapshot(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder).Order()
            .Select(path => File.Exists(path) ? $"{Path.GetFileName(path)}: {File.ReadAllText(path)}" : Path.GetFileName(path)),
    ];

    /// <summary>
    /// Records the hooks in the order they arrive. Its checkpoint also sets a preference, by which
    /// a relaunched host can tell whether a checkpoint was made and saved.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Hooks { get; } = [];

        protected internal override void OnFocus(bool focused) => Hooks.Add($"focus {focused}");

        protected internal override void OnPause(bool paused) => Hooks.Add($"pause {paused}");

        protected internal override void OnQuit() => Hooks.Add("quit");

        protected internal override void OnCheckpoint()
        {
            Hooks.Add("checkpoint");
            Prefs.SetInt("checkpoint", 1);
        }
    }

    /// <summary>Calls back in each frame of its stage.</summary>
    private sealed class Probe(Action onFrame) : Component
    {
        protected override void OnFrame() => onFrame();
    }
}
