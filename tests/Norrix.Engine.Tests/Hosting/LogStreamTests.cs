/*
 * Checks when, and on which thread, log entries reach the listeners of a headless host that the
 * tests step by hand. An entry of the main thread is heard through Written at once, while one from
 * another thread waits for the next Step or, if none comes, for Quit. WrittenOnAnyThread hears
 * both without a frame in between. The second test has Witness record which hooks ran after the
 * entry was heard.
 */
namespace Norrix.Engine.Tests.Hosting;

public sealed class LogStreamTests
{
    [Fact]
    public void AnEntryOfAnotherThreadReachesTheMainThreadInTheNextFrameAndTheFileAtOnce()
    {
        using var host = new HeadlessHost();
        var (onMain, onAny) = (new List<(string, int)>(), new List<string>());
        host.Launch.Log.Written += entry => onMain.Add((entry.Text, Environment.CurrentManagedThreadId));
        host.Launch.Log.WrittenOnAnyThread += entry => onAny.Add(entry.Text);

        Log.Info("main");
        var other = new Thread(() => Log.Exception(new InvalidOperationException("elsewhere")));
        other.Start();
        // The join ensures that the entry has been logged, so its absence from onMain below means
        // it is waiting for a frame.
        other.Join();
        Assert.Equal([("main", Environment.CurrentManagedThreadId)], onMain);
        Assert.Equal(["main", "InvalidOperationException: elsewhere"], onAny);

        host.Step();
        host.Quit();

        Assert.Equal([("main", Environment.CurrentManagedThreadId), ("InvalidOperationException: elsewhere", Environment.CurrentManagedThreadId)],
            onMain);
        // Skipping two space-separated fields of a line leaves its kind and text to compare.
        Assert.Equal(["Log main", "Exception InvalidOperationException: elsewhere"],
            File.ReadLines(Path.Combine(host.DataFolder, "game.log")).Select(line => string.Join(' ', line.Split(' ').Skip(2))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatAnotherThreadLoggedIsHeardBeforeTheGameLeaves(bool isAlreadyPaused)
    {
        using var host = new HeadlessHost();
        var witness = host.Game.Add(new Witness());
        host.Launch.Log.Written += _ => witness.HasHeard = true;
        if (isAlreadyPaused) host.Device.Add(new GamePause());
        host.Step();
        witness.Hooks.Clear();

        var other = new Thread(() => Log.Error("elsewhere"));
        other.Start();
        other.Join();
        // No step lies between the logging and this call, so leaving must itself deliver the
        // waiting entry before the first hook.
        host.Quit();

        // A game that is paused already gets no second pause or checkpoint on its way out.
        Assert.Equal(isAlreadyPaused ? ["quit heard"] : ["pause heard", "checkpoint heard", "quit heard"],
            witness.Hooks.Where(hook => !hook.StartsWith("focus")));
    }

    private sealed class Witness : Component
    {
        public bool HasHeard { get; set; }
        public List<string> Hooks { get; } = [];

        protected internal override void OnFocus(bool focused) => Note("focus");

        protected internal override void OnPause(bool paused) => Note("pause");

        protected internal override void OnCheckpoint() => Note("checkpoint");

        protected internal override void OnQuit() => Note("quit");

        private void Note(string hook) => Hooks.Add(HasHeard ? $"{hook} heard" : hook);
    }
}
