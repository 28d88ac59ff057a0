using Norrix.Framework.Core.Threading;

namespace Norrix.Framework.Tests.Core.Threading;

/// <summary>Steps asked for on the game's stage, each noting the device's frame that it ran in.</summary>
public sealed class FrameBudgetTests : IDisposable
{
    private readonly TestPhone m_Test = new();
    private readonly List<(string Step, long Frame)> m_Ran = [];
    private readonly Owner m_Owner;

    public FrameBudgetTests() => m_Owner = m_Test.Host.Game.Add(new Owner());

    private long Frame => m_Test.Host.Device.Time.Frame;

    /// <summary>A step that asks later waits its own stretch of busy frames, however long another has been asking before it.</summary>
    [Fact]
    public void EachStepWaitsOutItsOwnBusyFramesWhoeverAskedBefore()
    {
        m_Test.Host.FixedFrameTaken = FrameRoom.BusyFrame;

        Ask("early");
        var asked = Frame;
        m_Test.Host.Step(10);
        Ask("late");
        m_Test.Host.Step(FrameBudget.LongestWait + 10);

        Assert.Equal([("early", asked + FrameBudget.LongestWait + 1), ("late", asked + 10 + FrameBudget.LongestWait + 1)], m_Ran);
    }

    /// <summary>Steps go in the order that they asked, and a frame whose share is spent leaves the rest to the next.</summary>
    [Fact]
    public void AFrameTakesStepsInTheirOrderUntilItsShareIsSpent()
    {
        var now = Frame;

        Ask("slow", takes: FrameBudget.PerFrame);
        Ask("later", afterThisFrame: true);
        Ask("next");
        m_Test.Host.Step(3);

        Assert.Equal(["slow", "later", "next"], m_Ran.Select(step => step.Step));
        Assert.Equal(now, m_Ran[0].Frame);
        Assert.All(m_Ran.Skip(1), step => Assert.True(step.Frame > now, $"{step.Step} ran in the frame whose share was spent."));
    }

    public void Dispose() => m_Test.Dispose();

    private void Ask(string step, TimeSpan takes = default, bool afterThisFrame = false) => m_Owner.Run(FrameBudget.Run(() =>
    {
        Thread.Sleep(takes);
        m_Ran.Add((step, Frame));
    }, afterThisFrame));

    private sealed class Owner : Component;
}
