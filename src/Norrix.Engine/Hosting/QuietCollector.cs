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

    /// <summary>
    /// So much young garbage is collected even while hidden canvases wait to be made, as they do for the first seconds. It must stay
    /// below the runtime's budget for the youngest generation, 6 MB: there the collector takes a busy frame for it, 8 to 9 ms on a
    /// veteran's launch.
    /// </summary>
    private const long OverdueBytes = 2 * DueBytes;

    private const int Youngest = 0;

    /// <summary>Whether so much has been allocated since the last young collection that it should not wait for a frame with nothing else to do.</summary>
    public bool IsOverdue => GC.CollectionCount(Youngest) == m_CollectionsSeen && GC.GetTotalAllocatedBytes() - m_AllocatedAtLastCollection >= OverdueBytes;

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
