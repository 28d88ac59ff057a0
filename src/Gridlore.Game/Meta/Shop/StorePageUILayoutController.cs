/*
 * Fits the store to a phone or a tablet. LayoutUI activates one of two shelves, hands it the
 * shared tiles, makes it the scrolling content and then divides the page into bars with that
 * device's proportions.
 */
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Meta.Shop;

/// <summary>Divides the store page into its bars, and puts its tiles on the phone's shelf or the tablet's.</summary>
public sealed class StorePageUILayoutController : UILayoutController
{
    public required SceneObject TopBar { get; init; }
    public required SceneObject MiddleContainer { get; init; }
    public required SceneObject BottomBar { get; init; }
    public required MainMenuLayoutData StoreLayoutData { private get; init; }
    public required MainMenuLayoutData StoreLayoutDataTablet { private get; init; }
    public required ScrollView StoreScrollRect { private get; init; }
    public required SceneObject ShopContentRectPhone { private get; init; }
    public required SceneObject ShopContentRectTablet { private get; init; }
    public required SceneObject[] Tiles { private get; init; }
    public float AdjustBottomBarTablet { private get; init; }

    public override void LayoutUI()
    {
        (ShopContentRectPhone.Active, ShopContentRectTablet.Active) = (IsPhone, !IsPhone);
        // There is one set of tiles for both shelves, so they go to the active one each time the
        // layout runs.
        StoreScrollRect.Content = (IsPhone ? ShopContentRectPhone : ShopContentRectTablet).Holding(Tiles);

        (IsPhone ? StoreLayoutData : StoreLayoutDataTablet).Divide(TopBar, MiddleContainer, BottomBar, CanvasScale);
        // Comes after the division and changes the bar's height alone, on tablets only.
        if (!IsPhone) BottomBar.SizeAdjustment += new Vector2(0, AdjustBottomBarTablet);
    }
}
