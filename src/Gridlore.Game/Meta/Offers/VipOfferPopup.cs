/*
 * Holds the rules and the card that VIP offers share, leaving to a subclass its prices, its
 * purchase, its saved data and its own IsDue. CanBeShown guards each showing, and InitializePopup
 * then records the time and refreshes the prices. A change of VIP status closes an open offer one
 * frame later.
 */
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Offers;

/// <summary>What the two VIP offers share: they keep their distance, leave VIPs alone, and close once the purchase is through.</summary>
public abstract class VipOfferPopup : Popup, IDataPersistable
{
    public required AppTime AppTime { protected get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required BoolGameEvent OnVIPChanged { private get; init; }

    /// <summary>
    /// Sealed so that a subclass can narrow the showing through IsDue but can't drop the VIP
    /// checks.
    /// </summary>
    public sealed override bool CanBeShown => !VipSystem.IsOn && VipStatus.IsReady && IsDue;

    /// <summary>Until the first showing, the first launch.</summary>
    protected DateTime LastDateShown { get; set; }

    /// <summary>
    /// Part days are cut off, so 47 hours count as 1.
    /// </summary>
    protected int WholeDaysSinceLastShown => (AppTime.CurrentDateTime - LastDateShown).Days;
    protected abstract bool IsDue { get; }

    public static void OpenPrivacyPolicy() => Native.OpenUrl(AppDeclinationManager.Current.PrivacyAndPolicyLink);

    public override void InitializePopup()
    {
        LastDateShown = AppTime.CurrentDateTime;
        UpdatePrices();
        Analytics.SendVipStoreOpen();
    }

    public abstract void UpdatePrices();
    public abstract void TryDoPurchaseForCurrentlyOnToggleSubscription();
    public abstract void SaveData();
    public abstract void LoadData();

    protected override void OnStart()
    {
        MarketManager.WhenReadyInAFrameWithRoom(this, UpdatePrices);
        // The new value is ignored: a change in either direction closes the offer.
        OnVIPChanged.Listen(_ => CloseNextFrame());
    }

    /// <summary>The card of an offer: the perks, the offer's own rows, and the buttons.</summary>
    protected SceneObject BuildCard(SceneObject header, string action, params ReadOnlySpan<SceneObject> rows) =>
        OfferCard.Card(header, CloseCross(Color.White),
        [
            VipLook.Perks(),
            .. rows,
            Ui.Column(Space.XS,
                Ui.Button(action, Palette.Green).OnClick(TryDoPurchaseForCurrentlyOnToggleSubscription),
                Ui.TextButton("Privacy Policy", Palette.Muted).OnClick(OpenPrivacyPolicy)),
        ]).Padded(OfferCard.Rim);

    private void CloseNextFrame()
    {
        // The event also arrives while the offer is closed, when there is nothing to do.
        if (!IsOpen) return;

        // Interactivity goes off first, so that no second tap reaches the purchase button during
        // the frame before closing.
        SetPopupInteractivity(false);
        When(Wait.Frame, Close);
    }
}
