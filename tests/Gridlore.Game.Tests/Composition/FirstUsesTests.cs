using Gridlore.Game.Composition;

namespace Gridlore.Game.Tests.Composition;

public sealed class FirstUsesTests
{
    // Each runs before the launch, on a thread that no launch flows to: one that reached for a launch would throw there, unseen.
    [Fact]
    public void EveryRehearsalRunsWithoutALaunch()
    {
        var failures = new List<string>();
        var thread = new Thread(() =>
        {
            foreach (var rehearsal in FirstUses.Rehearsals)
            {
                try
                {
                    rehearsal();
                }
                catch (Exception exception)
                {
                    failures.Add($"{rehearsal.Method.Name}: {exception.Message}");
                }
            }
        });

        using (ExecutionContext.SuppressFlow()) thread.Start();
        thread.Join();

        Assert.Empty(failures);
    }
}
