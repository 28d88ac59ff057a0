using Norrix.Framework.Core.Threading;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Owns the launch's one market. There is none until the framework has started, nor when purchases are switched off.</summary>
public sealed class MarketManager : SingletonComponent<MarketManager>
{
    public IMarket Market { get; } = new EngineMarket();

    public static MarketManager CreateInstance() => Instance ?? ServiceObject.Create("Norrix - MarketManager", new MarketManager());

    /// <summary>Has the owner wait for the market, then calls it whenever the market becomes ready, or at once if it is.</summary>
    public static void WhenReady(Component owner, Action<IMarket> action) =>
        owner.When(Wait.Until(() => HasInstance), () =>
        {
            var market = Instance.Market;
            market.OnMarketReady += () => action(market);
            if (market.Status == ModuleStatus.Ready) action(market);
        });

    /// <summary>
    /// As <see cref="WhenReady"/>, each time in a frame with room: for a hidden view that writes its prices afresh when it opens.
    /// The first price written walks the platform's cultures, 5 to 7 ms, which the frame of the store's answer has no room for.
    /// </summary>
    public static void WhenReadyInAFrameWithRoom(Component owner, Action action) =>
        WhenReady(owner, _ => owner.Run(FrameBudget.Run(action, afterThisFrame: true)));

    /// <summary>A product with its price; null until the store has listed it.</summary>
    public static Product? FindAvailable(string productId) =>
        Instance?.Market.AvailableProducts.FirstOrDefault(product => product.ProductId == productId);

    /// <summary>Declares the products; only the first call of a launch counts.</summary>
    public void Initialize(IEnumerable<Product> products)
    {
        if (Market.Status == ModuleStatus.WaitingInitialization) Market.Initialize(this, products);
    }
}
