using Gridlore.Game.Board.Bars;
using Gridlore.Game.Meta.Screens;
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Board.Arrangement;

/// <summary>Shares the screen out between the header, the square grid and the keyboard; on tablets, the clue lists too.</summary>
public sealed class GameplayLayoutController : UILayoutController
{
    // As shares of the screen's height.
    private const float PercentageOfTopBarHeight_SHORTPHONE = 0.052f;
    private const float PercentageOfTopBarHeight_LOONGPHONE = 0.098f;
    private const float PercentageOfTopBarHeight_TABLET = 0.098f;

    // As shares of the screen's width.
    private const float PercentageOfGameplayInWidthOnTablet = 0.72f;
    private const float PercentageOfGameplayInWidthTablet_4x3 = 0.56f;

    private const float FallbackPhoneBanner = 100;

    public required GameplayTopBarView TopBar { private get; init; }
    public required SceneObject Board { private get; init; }
    public required SceneObject Hints { private get; init; }
    public required GameplayBottomPartView BottomPart { private get; init; }

    private static float TopBarShare =>
        !IsPhone ? PercentageOfTopBarHeight_TABLET : IsLongPhone ? PercentageOfTopBarHeight_LOONGPHONE : PercentageOfTopBarHeight_SHORTPHONE;

    private static float BoardShare => IsPhone ? 1 : IsFatTablet ? PercentageOfGameplayInWidthTablet_4x3 : PercentageOfGameplayInWidthOnTablet;

    /// <summary>In pixels. A short phone has no room for a banner.</summary>
    private static float BannerRoom =>
        IsPhone && !IsLongPhone ? 0 : IsPhone && !GridloreBannerController.HasInstance ? FallbackPhoneBanner : BannerHeight;

    /// <remarks>The grid's side is worked out first, so one pass settles a tablet too.</remarks>
    public override void LayoutUI()
    {
        BottomPart.PhoneBar.SceneObject.Active = IsPhone;
        BottomPart.TabletBar.SceneObject.Active = Hints.Active = !IsPhone;

        var scale = CanvasScale;
        var boardPixels = LayoutUtils.SafeAreaWidth * BoardShare;
        LayoutKeyboard(LayoutUtils.SafeAreaHeight - LayoutTopBar(scale) - boardPixels, scale);

        var (side, keyboard) = (boardPixels / scale, BottomPart.SceneObject.Height);
        var beside = SceneObject.Width - side;
        Board.Sized(side).Position = new Vector2(-beside / 2, keyboard);
        Hints.Sized(beside, side).Y = keyboard;

        // The header takes what is left.
        TopBar.Tall(LayoutUtils.SafeAreaHeight / scale - keyboard - side);

        BottomPart.KeyboardLayout.LayoutUI();
        BottomPart.FinishedLayout.LayoutUI();
    }

    /// <summary>Returns the pixels that the header asks for.</summary>
    public float LayoutTopBar(float scale)
    {
        var strip = LayoutUtils.Height * TopBarShare;
        TopBar.Tall((BannerRoom + strip) / scale).Strip.Tall(strip / scale);
        return BannerRoom + strip;
    }

    public void LayoutKeyboard(float height, float scale) => BottomPart.Tall(height / scale);
}
