/*
 * Holds the list of apps to promote and hands them out in turn. Builder collects both providers
 * and calls Initialize, which fills Entries and sets the status. Reading NextEntry changes state,
 * as it advances Counter: with three entries, successive readings give indexes 0, 1, 2, 0.
 */
namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Holds the apps to promote, sorted once for the launch.</summary>
public sealed class CrossPromo : Module<CrossPromo>
{
    public static bool IsReady => HasInstance && Instance.Ready;

    public override bool UseInternalStatus => true;

    public IResourceProvider? ResourceProvider { get; private set; }

    public ISortingProvider? SortingProvider { get; private set; }

    public IReadOnlyList<GameEntry> Entries { get; private set; } = [];

    /// <summary>How many apps have been featured.</summary>
    public int Counter { get; private set; }

    /// <summary>Each reading gives the next app, round and round.</summary>
    public GameEntry? NextEntry => Entries.Count == 0 ? null : Entries[Counter++ % Entries.Count];

    public void Initialize(IResourceProvider resourceProvider, ISortingProvider sortingProvider)
    {
        Status = ModuleStatus.Initializing;
        (ResourceProvider, SortingProvider) = (resourceProvider, sortingProvider);
        try
        {
            // The spread enumerates the sorted sequence here, so a CrossPromoException thrown by a
            // lazy provider still lands in the catch below. OfType drops null entries.
            Entries = [.. sortingProvider.Sort(resourceProvider.Entries).OfType<GameEntry>()];
            Status = ModuleStatus.Ready;
        }
        catch (CrossPromoException)
        {
            // Entries keeps its previous value, which is empty after a failed first start. Other
            // exception types pass through to the caller.
            Status = ModuleStatus.Error;
        }
    }

    /// <summary>Gathers the two providers, then starts the module.</summary>
    public sealed class Builder
    {
        private IResourceProvider? m_ResourceProvider;
        private ISortingProvider? m_SortingProvider;

        public Builder SetResourceProvider(IResourceProvider provider)
        {
            m_ResourceProvider = provider;
            return this;
        }

        public Builder SetSortingProvider(ISortingProvider provider)
        {
            m_SortingProvider = provider;
            return this;
        }

        public CrossPromo Initialize()
        {
            // Checked before CreateInstance, so an incomplete builder leaves no half-started
            // module behind.
            if (m_ResourceProvider is null || m_SortingProvider is null) throw new CrossPromoException("Both providers must be set first.");
            CreateInstance().Initialize(m_ResourceProvider, m_SortingProvider);
            return Instance;
        }
    }
}
