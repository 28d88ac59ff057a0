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
        other.Join();
        Assert.Equal([("main", Environment.CurrentManagedThreadId)], onMain);
        Assert.Equal(["main", "InvalidOperationException: elsewhere"], onAny);

        host.Step();
        host.Quit();

        Assert.Equal([("main", Environment.CurrentManagedThreadId), ("InvalidOperationException: elsewhere", Environment.CurrentManagedThreadId)],
            onMain);
        Assert.Equal(["Log main", "Exception InvalidOperationException: elsewhere"],
            File.ReadLines(Path.Combine(host.DataFolder, "game.log")).Select(line => string.Join(' ', line.Split(' ').Skip(2))));
    }
}
