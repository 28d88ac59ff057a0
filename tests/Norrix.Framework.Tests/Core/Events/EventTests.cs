/*
 * Checks the calling order of listeners, and that changes made to the list during a raise do not
 * disturb it.
 */
namespace Norrix.Framework.Tests.Core.Events;

public sealed class EventTests
{
    [Fact]
    public void HigherPrioritiesComeFirstAndThenTheLatestRegistered()
    {
        var listeners = new ListenerList<string>();
        foreach (var (name, priority) in new[] { ("first", 0), ("high", 10), ("low", -1), ("second", 0) }) listeners.Add(name, priority);

        Assert.Equal(["high", "second", "first", "low"], listeners.InCallingOrder());
    }

    [Fact]
    public void ARaiseSkipsListenersThatWereRemovedOrAddedDuringIt()
    {
        var changed = new IntGameEvent();
        var calls = new List<string>();
        changed.Listen(value => calls.Add($"a{value}"));
        GameEventListener<int>[] doomed = [changed.Listen(value => calls.Add($"b{value}")), changed.Listen(value => calls.Add($"c{value}"))];
        changed.Listen(value =>
        {
            calls.Add($"d{value}");
            // Listeners run from the latest to the first, so d comes before c and b and removes
            // them before their turn. The e added here first hears the next raise, where removing
            // b and c again must do no harm.
            Array.ForEach(doomed, changed.UnRegisterListener);
            changed.Listen(later => calls.Add($"e{later}"));
        });

        changed.Raise(1);
        changed.Raise(2);

        Assert.Equal(["d1", "a1", "e2", "d2", "a2"], calls);
    }
}
