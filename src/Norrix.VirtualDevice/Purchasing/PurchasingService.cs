using Norrix.Platform.Purchasing;

namespace Norrix.VirtualDevice.Purchasing;

/// <summary>Plays the platform's store. It sells what content/texts/store-listings.json lists, and no money moves.</summary>
public sealed class PurchasingService(VirtualPhone phone) : StandIn(phone, StandInName), IPurchasingService, IStoreSession
{
    public const string StandInName = "purchasing";

    /// <summary>The mode of a device without a store. While it is failing or offline, the store opens but no purchase goes through.</summary>
    public const string Unavailable = "unavailable";

    /// <summary>The mode of a store that never answers.</summary>
    public const string NeverReady = "never-ready";

    private const float OpeningSeconds = 0.3f;

    private IReadOnlyList<ProductDeclaration> m_Declared = [];
    private IPurchaseListener? m_Listener;
    private Task<(Dictionary<string, Offer> Offers, Account Account)>? m_Reading;

    public IReadOnlyList<StoreListing> Listings => [.. m_Declared.Select(Describe)];

    private Dictionary<string, Offer> Offers => field ??= m_Reading?.GetAwaiter().GetResult().Offers ?? Offer.ReadAll();
    private Account Account { get => field ??= m_Reading?.GetAwaiter().GetResult().Account ?? LoadState<Account>(); set; }

    /// <remarks>
    /// The listings and the account are read on another thread while the store opens: their first reading held the frame of the
    /// opening for 4 to 5 ms. Nothing writes the account before it has been read, so the copy read ahead is the one on file.
    /// </remarks>
    public void Initialize(IReadOnlyList<ProductDeclaration> products, IPurchaseListener listener)
    {
        Record("initialize", new { products = products.Select(product => product.Id) });
        (m_Declared, m_Listener) = ([.. products.DistinctBy(product => product.Id)], listener);
        m_Reading ??= Task.Run(() => (Offer.ReadAll(), LoadState<Account>()));
        if (Mode != NeverReady) Later(Open, OpeningSeconds);

        void Open()
        {
            if (Mode == Unavailable) listener.OnStoreUnavailable(StoreUnavailableReason.PurchasingUnavailable);
            else if (!Listings.Any(listing => listing.IsAvailable)) listener.OnStoreUnavailable(StoreUnavailableReason.NoProductsAvailable);
            else
            {
                listener.OnStoreOpened(this);
                DeliverPack();
            }
        }
    }

    public void StartPurchase(string productId)
    {
        Record("start", new { productId });
        var listing = Listings.Single(candidate => candidate.Id == productId);
        if (!Offers.TryGetValue(productId, out var offer))
        {
            Fail(listing, PurchaseFailureReason.ProductUnavailable);
            return;
        }

        Phone.Dialogs.Show(PurchaseSheet.Create(offer, Account.FreeDaysFor(offer),
            buy: () => Buy(listing, offer), cancel: () => Fail(listing, PurchaseFailureReason.Cancelled)));
    }

    public void RestoreTransactions(Action<bool> done) => Later(() =>
    {
        Record("restore");
        if (!IsDown && Listings.FirstOrDefault(listing => listing.IsOwned) is { } plan) m_Listener?.OnPurchaseCompleted(plan);
        done(!IsDown);
    });

    private StoreListing Describe(ProductDeclaration product)
    {
        if (!Offers.TryGetValue(product.Id, out var offer)) return new StoreListing(product.Id, product.Kind);

        var isOwned = Account.IsRunning(product.Id);
        return new StoreListing(product.Id, product.Kind)
        {
            IsAvailable = true,
            Title = offer.Title,
            Description = offer.Description,
            PriceText = offer.PriceText,
            Price = offer.Price,
            CurrencyCode = Offer.CurrencyCode,
            IsOwned = isOwned,
            TransactionId = isOwned ? Account.TransactionId : "",
        };
    }

    private void Buy(StoreListing listing, Offer offer)
    {
        var transactionId = $"{Guid.NewGuid():N}";
        var isPlan = offer.Months > 0;
        if (IsDown || !TryKeep(isPlan ? Account.Starting(offer, transactionId) : Account with { Undelivered = new(offer.Id, transactionId) }))
        {
            const string Message = "The purchase did not go through. Please try again later.";
            Phone.Dialogs.Show(new Dialog("Purchase failed", Message, new DialogButton("OK")));
            Fail(listing, PurchaseFailureReason.Declined, Message);
            return;
        }

        Record("purchase", new { productId = offer.Id, transactionId });

        // The tap comes frames after the app's call, so the answer need not wait for another.
        if (IsSlow) Later(Deliver);
        else Deliver();

        void Deliver()
        {
            if (isPlan) m_Listener?.OnPurchaseCompleted(listing with { TransactionId = transactionId, IsOwned = true });
            else DeliverPack();
        }
    }

    /// <summary>The pack stays on file until the app has taken it. If the app ends first, it gets the pack when the store next opens.</summary>
    private void DeliverPack()
    {
        if (Account.Undelivered is not { } pack || Listings.FirstOrDefault(listing => listing.Id == pack.ProductId) is not { } listing) return;

        m_Listener?.OnPurchaseCompleted(listing with { TransactionId = pack.TransactionId });
        TryKeep(Account with { Undelivered = null });
    }

    private bool TryKeep(Account account)
    {
        if (!SaveState(account)) return false;

        Account = account;
        return true;
    }

    private void Fail(StoreListing listing, PurchaseFailureReason reason, string? message = null)
    {
        Record("failure", new { productId = listing.Id, reason = $"{reason}" });
        Later(() => m_Listener?.OnPurchaseFailed(listing, new PurchaseFailure(reason, $"{reason}", message)));
    }
}
