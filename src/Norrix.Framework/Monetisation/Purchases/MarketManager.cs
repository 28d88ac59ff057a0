namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Owns the launch's one market.</summary>
public sealed class MarketManager : Component
{
    private static readonly LaunchLocal<MarketManager?> s_Instance = new();

    /// <summary>Null until the framework has started, and for good when purchases are switched off.</summary>
    public static MarketManager? Instance => s_Instance.Value;

    public IMarket Market { get; } = new EngineMarket();

    public static MarketManager CreateInstance()
    {
        if (Instance is { } existing) return existing;

        var home = new SceneObject("Norrix - MarketManager");
        home.KeepAcrossScenes();
        return s_Instance.Value = home.Add(new MarketManager());
    }

    /// <summary>Has the owner wait for the market, then calls it whenever the market becomes ready, or at once if it is.</summary>
    public static void WhenReady(Component owner, Action<IMarket> action) =>
        owner.When(Wait.Until(() => Instance is not null), () =>
        {
            var market = Instance!.Market;
            market.OnMarketReady += () => action(market);
            if (market.Status == ModuleStatus.Ready) action(market);
        });

    /// <summary>Declares the products; only the first call of a launch counts.</summary>
    public void Initialize(IEnumerable<Product> products)
    {
        if (Market.Status == ModuleStatus.WaitingInitialization) Market.Initialize(this, products);
    }
}
