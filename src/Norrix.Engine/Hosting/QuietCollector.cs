namespace Norrix.Engine.Hosting;

/// <summary>Collects the youngest objects in a frame that has time to spare, before the collector has to in a busy one.</summary>
/// <remarks>
/// A young collection takes the longer the more young objects it finds alive, and a screen being built leaves many. Left to
/// itself, the collector waits until there is as much as it budgets for, and then holds up whatever frame that happens in.
/// </remarks>
internal sealed class QuietCollector
{
    /// <summary>Collected at this size, the youngest generation takes a millisecond or two.</summary>
    private const long DueBytes = 2 << 20;

    private const int Youngest = 0;

    private long m_AllocatedAtLastCollection = GC.GetTotalAllocatedBytes();
    private int m_CollectionsSeen = GC.CollectionCount(Youngest);

    /// <returns>Whether it collected.</returns>
    public bool CollectIfDue()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(Youngest) != m_CollectionsSeen) Restart(allocated);
        if (allocated - m_AllocatedAtLastCollection < DueBytes) return false;

        GC.Collect(Youngest, GCCollectionMode.Forced, blocking: true);
        Restart(GC.GetTotalAllocatedBytes());
        return true;
    }

    /// <summary>A collection since the last look, by the collector or anyone, counts as if it had been at this look.</summary>
    private void Restart(long allocated)
    {
        m_AllocatedAtLastCollection = allocated;
        m_CollectionsSeen = GC.CollectionCount(Youngest);
    }
}
