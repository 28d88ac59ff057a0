/*
 * Builds the store page: a title row with the coin balance, the VIP card above a scrolling shelf
 * of tiles, and a notice that takes their place while the store is not loaded. Build creates the
 * tiles once, keeps the labels and containers that the rest of the class updates later, and hands
 * the bars, shelves and tiles to a layout controller on the same object. Clicks lead to the close
 * event, the VIP popup, a rewarded video or a purchase.
 */
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Monetisation.Purchases;

namespace Gridlore.Game.Meta.Shop;

public sealed partial class StorePageView
{
    private const float PhoneTileHeight = 486;
    private const float TabletTileHeight = 500;

    /// <summary>
    /// The order matters twice: it is the order of the tiles on the shelf, and the position picks
    /// each tile's picture.
    /// </summary>
    private static readonly string[] s_PackIds =
    [
        GridloreStoreManager.FIRST_STORE_PURCHASE_ID,
        GridloreStoreManager.SECOND_STORE_PURCHASE_ID,
        GridloreStoreManager.THIRD_STORE_PURCHASE_ID,
        GridloreStoreManager.FOURTH_STORE_PURCHASE_ID,
        GridloreStoreManager.FIFTH_STORE_PURCHASE_ID,
    ];

    /// <summary>
    /// Disabled until MoveStoreIn shows the page, and again once MoveStoreAway has finished its
    /// slide.
    /// </summary>
    private readonly Canvas m_StoreCanvas = new() { SortOrder = Layers.Store, Enabled = false };
    private readonly AlphaGroup m_StoreCanvasGroup = new() { Interactable = false };
    /// <summary>
    /// The pack tiles by product id, filled by PackTile during Build, so that prices and coin
    /// amounts arriving later find their tile.
    /// </summary>
    private readonly Dictionary<string, StoreButtonView> m_Packs = [];
    /// <summary>
    /// This and the fields below are assigned while Build runs, so nothing may use them before
    /// that.
    /// </summary>
    private Label m_CoinsAmountText = null!;
    private Label m_VipPriceText = null!;
    private SceneObject m_StoreVipContainer = null!;
    private SceneObject m_Offers = null!;
    private SceneObject m_StoreCouldNotBeLoaded = null!;

    /// <summary>The layout controller on the page's object.</summary>
    public StorePageUILayoutController Layout => SceneObject.Get<StorePageUILayoutController>()!;

    /// <summary>Where flying coins land.</summary>
    public Image CoinIcon { get; } = Ui.Picture(Art.Coin, 60);

    protected override SceneObject Build()
    {
        // The spread runs PackTile once for each id. The finished array is shared from here on,
        // since running the query again would make new tiles and replace the entries in m_Packs.
        SceneObject[] tiles = [VideoTile(), .. s_PackIds.Select(PackTile)];
        // The tiles start on the phone's shelf, while the tablet's starts empty and inactive; the
        // layout controller sorts out which of them is used.
        var (phoneShelf, tabletShelf) = (Shelf(columns: 2, PhoneTileHeight).Holding(tiles), Shelf(columns: 3, TabletTileHeight).Inactive());
        var scroll = Ui.Scroll(phoneShelf).Holding(tabletShelf);
        // The card sits in a container of its own, so that SetVisibilityOfVip removes it together
        // with its padding.
        m_Offers = Ui.Column(Space.None, m_StoreVipContainer = Ui.Column(Space.None, VipCard()).Padded(Space.L, Space.XS), scroll.Grow());
        // Shares the middle of the page with the offers; SetStoreToLoadedState keeps exactly one
        // of the two active.
        m_StoreCouldNotBeLoaded = ClosedNotice();

        var layout = new StorePageUILayoutController
        {
            TopBar = Ui.Stack(TitleRow().AlongBottom(140)).AlongTop(0),
            MiddleContainer = Ui.Stack(m_Offers, m_StoreCouldNotBeLoaded).AlongTop(0),
            BottomBar = Ui.Label(TextStyle.Caption, "Coins pay for power-ups, archive puzzles and packs.").Centered().AlongBottom(0),
            StoreLayoutData = new(0.07f, 0.885f),
            StoreLayoutDataTablet = new(0.085f, 0.855f),
            StoreScrollRect = scroll,
            ShopContentRectPhone = phoneShelf,
            ShopContentRectTablet = tabletShelf,
            Tiles = tiles,
        };
        return Ui.Box(Palette.Paper).Holding(layout.TopBar, layout.MiddleContainer, layout.BottomBar).With(m_StoreCanvas, m_StoreCanvasGroup, layout);
    }

    private static SceneObject Shelf(int columns, float tileHeight) => Ui.Grid(columns, Space.M, tileHeight).Padded(Space.L, 22).AlongTop();

    private static SceneObject ClosedNotice() =>
        Ui.Column(Space.S,
                Ui.Emblem(Icon.StoreClock, Palette.Blue, 260),
                Ui.Gap(Space.S),
                Ui.Label(TextStyle.Heading, "The store could not be loaded").Centered(),
                Ui.Label(TextStyle.Note, "Please come back a little later.").Centered())
            .Wide(800)
            .At(Spot.Center, y: 100);

    /// <summary>
    /// The back button raises the event instead of calling MoveStoreAway, so other listeners learn
    /// of the closing too.
    /// </summary>
    private SceneObject TitleRow() =>
        Ui.Stack(
            Ui.IconButton("Back", Icon.ArrowLeft, Palette.Ink).At(Spot.Left, Space.S).OnClick(StoreCloseEvent.Raise),
            Ui.Label(TextStyle.Title, "Store").OneLine().At(Spot.Center).With(new SavingNoticeSpot()),
            Ui.Chip(Palette.Card, CoinIcon, m_CoinsAmountText = Ui.Label(TextStyle.Strong).OneLine())
                .Padded(new Edges(14, 12, Space.M, 12))
                .Raised()
                .At(Spot.Right, -Space.L));

    private SceneObject VipCard()
    {
        var perks = $"No ads, and {VIPSystem.NUMBER_OF_DAILY_PUZZLES_TO_AWARD} free archive\npuzzles every day";
        m_VipPriceText = Ui.Label(TextStyle.Heading).InWeight(FontWeight.Black).Centered().OneLine();
        // The rays are 560 in size but sit in a stack of 190 on a card 320 tall, so without the
        // clipping they would spill over its edge.
        var card = Ui.Row(Space.M,
                Ui.Stack(Ui.Glyph(Art.Rays, 560, Color.White.WithAlpha(0.12f)).At(Spot.Center), Ui.Picture(Art.Crown)).Sized(190),
                Ui.Column(Space.XS,
                    Ui.Label(TextStyle.Title, "Gridlore VIP").Colored(Color.White).OneLine(),
                    Ui.Label(TextStyle.Note, perks).InSize(36).Colored(Color.White)).Grow(),
                Ui.Column(Space.None, Caption("from"), m_VipPriceText, Caption("a week")).Padded(Space.M, 20).On(Palette.Gold, Shape.CardRadius))
            .Padded(Space.L, Space.None)
            .On(VipLook.Ground, Shape.CardRadius)
            .Clipped()
            .Tall(320);
        return Ui.Tappable(card).Named("VIP offer").OnClick(() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.VIP_PROMOTION_POPUP));

        static Label Caption(string text) => Ui.Label(TextStyle.Caption, text).Colored(Palette.Ink).Centered().OneLine();
    }

    private SceneObject VideoTile()
    {
        var tile = new StoreButtonView(Art.Named("store/video"), Palette.Green);
        // Read once, while the page is built; a later change of the variable does not reach the
        // tile.
        tile.CoinsAmountText.Text = $"{CoinsPerVideo.Value}";
        // This tile is not in m_Packs, so a price update leaves its "FREE" alone.
        tile.PurchaseButton.WithIcon(Icon.PlayBox).OnClick(RewardUserWithCoinsOnRewardVideoAdWatched).Text = "FREE";
        return tile;
    }

    private SceneObject PackTile(string productId, int index)
    {
        // Pictures count from 1 and the index from 0: the first id shows store/coins-1 and the
        // fifth store/coins-5.
        var tile = m_Packs[productId] = new StoreButtonView(Art.Named($"store/coins-{index + 1}"), Palette.Blue);
        tile.PurchaseButton.OnClick(() => DoPurchaseOfProductWithId(productId));
        return GridloreStoreManager.RemovesAds(productId) ? tile.WithRibbon("Removes ads") : tile;
    }
}
