/*
 * Sizes the store, its cells and its gaps each time the panel opens, since Initialize only stores
 * the app count and subscribes AdaptOrientation to the panel's OnOpen. That method picks one of
 * four arrangements: a portrait grid, a scrolling row, an expandable grid or a single row. The
 * three that use the grid end in LayOutGrid, which also stores the shrunk size that
 * ExpandLandscape and ShrinkLandscape work from.
 */
namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

/// <summary>Fits the mini store to the screen. It reckons in screen pixels, and turns them into canvas units as it applies them.</summary>
public sealed class UiMiniStoreIconsPanelLayout(
    MiniStoreShelves shelves, UiMiniStoreIconsPanelFactory factory, UiMiniStoreIconsPanelAnimations animations)
{
    private const float PercentageOffsetFromSidesNormal = 0.05f;
    private const float PercentageOffsetFromSidesNotch = 0.1f;
    private const float PercentageOffsetFromSidesNormalPortrait = 0.1f;
    private const float PercentageOffsetFromSidesNormalPortraitTablet = 0.25f;
    private const float BGSizeBasedOnScreenHeightPercentagePhone = 0.25f;
    private const float BGSizeBasedOnScreenHeightPercentageTablet = 0.2f;
    private const float BGSizeBasedOnScreenHeightPercentagePortrait = 0.25f;
    private const float BGSizeBasedOnScreenHeightPercentagePortraitTablet = 0.25f;

    private const float ShortScreenRatio = 1.77f;
    private const float TallScreenRatio = 2.16f;
    private const float ShortScreenBoost = 1.25f;
    private const int PortraitColumns = 3;
    private const float PortraitCellAspect = 0.86315787f;
    private const float OneRowCellShare = 0.75f;
    private const float LongRowCellShare = 0.6f;
    private const float LongRowPadding = 30;
    private const float ScrollingRowSpacing = 57.5f;
    private const float ExpandSeconds = 0.25f;

    private int m_CurrentAmountOfApps;
    private Vector2 m_ShrunkSize;

    /// <summary>
    /// Pixels divided by this give canvas units: at a scale of 2, 300 pixels become 150 units. The
    /// content must have a parent, whose scale is read anew at each use.
    /// </summary>
    private float PixelsPerUnit => shelves.Content.Parent!.WorldScale.X;

    /// <summary>
    /// The grid keeps its padding in canvas units, so it is multiplied back here before it is
    /// subtracted from a width in pixels.
    /// </summary>
    private float SidePaddingInPixels => shelves.Grid.Padding.Horizontal * PixelsPerUnit;

    public void Initialize(int amountOfApps)
    {
        m_CurrentAmountOfApps = amountOfApps;
        // If no panel is found above the content, the null-conditional += subscribes nothing and
        // AdaptOrientation has to be called by other means.
        shelves.Content.FindAbove<IAppIconsPanel>()?.OnOpen += AdaptOrientation;
    }

    public void AdaptOrientation()
    {
        var isLandscape = Screen.Height < Screen.Width;
        var scrolls = isLandscape && !shelves.FitInTheGrid(factory.Buttons.Count);
        // Both arrows go off first and only LayOutExpandable turns one on again, so no arrow is
        // left over from an earlier arrangement.
        ShowArrows(expand: false, shrink: false);
        (shelves.Content.Active, shelves.ContentLandscape.Active, shelves.ContentPortrait.Active) = (!scrolls, scrolls, false);

        if (!isLandscape) LayOutPortrait();
        else if (scrolls) LayOutScrolling(LandscapeSize());
        else if (shelves.UseExpandMethod) LayOutExpandable(LandscapeSize());
        else LayOutOneRow(LandscapeSize());
    }

    public void ExpandLandscape()
    {
        ShowArrows(expand: false, shrink: true);
        // Doubled from the stored size and not from the current one, so a repeated call aims at
        // the same height instead of growing further.
        shelves.Content.ResizeTo(m_ShrunkSize with { Y = 2 * m_ShrunkSize.Y }, ExpandSeconds).Eased(Ease.InOutCubic);
        // The argument counts from 1, so adding 1 skips exactly the first row.
        animations.OpenButtonsFromXandAbove(MiniStoreShelves.MostInARow + 1);
    }

    public void ShrinkLandscape()
    {
        ShowArrows(expand: true, shrink: false);
        // The second row is hidden before the box starts to shrink, so its icons do not stay
        // behind below the edge.
        animations.CloseButtonsFromXandAbove(MiniStoreShelves.MostInARow + 1);
        shelves.Content.ResizeTo(m_ShrunkSize, ExpandSeconds).Eased(Ease.InOutCubic);
    }

    /// <summary>
    /// The side share is taken off both sides: 0.1 on a screen 1000 pixels wide leaves 800.
    /// </summary>
    private static Vector2 SizeOf(float sideShare, float heightShare) => Screen.Size * new Vector2(1 - 2 * sideShare, heightShare);

    /// <summary>
    /// A safe area narrower than the screen is taken for a notch. The side share then rises from
    /// 0.05 to 0.1, and the panel takes 80 percent of the width instead of 90.
    /// </summary>
    private static Vector2 LandscapeSize() => SizeOf(
        Screen.SafeArea.Width == Screen.Width ? PercentageOffsetFromSidesNormal : PercentageOffsetFromSidesNotch,
        Native.IsTablet ? BGSizeBasedOnScreenHeightPercentageTablet : BGSizeBasedOnScreenHeightPercentagePhone);

    private static Vector2 PortraitSize()
    {
        if (Native.IsIos && Native.IsTablet)
            return SizeOf(PercentageOffsetFromSidesNormalPortraitTablet, BGSizeBasedOnScreenHeightPercentagePortraitTablet);
        var ratio = Screen.Size.Y / Screen.Size.X;
        // Picks the nearer of the two reference ratios. 1920 by 1080 gives 1.78, which counts as
        // short and raises the height share from 0.25 to 0.3125; 2400 by 1080 gives 2.22 and keeps
        // 0.25.
        var isShort = Math.Abs(ratio - ShortScreenRatio) < Math.Abs(ratio - TallScreenRatio);
        return SizeOf(PercentageOffsetFromSidesNormalPortrait, BGSizeBasedOnScreenHeightPercentagePortrait * (isShort ? ShortScreenBoost : 1));
    }

    /// <summary>The gap that spreads cells over a width. A single cell has none.</summary>
    private static float GapBetween(int cells, float cellWidth, float width) => cells > 1 ? (width - cells * cellWidth) / (cells - 1) : 0;

    /// <summary>
    /// Makes room for two rows of three cells. On a 1080 by 1920 screen that is not an iOS tablet,
    /// the size is 864 by 600, the row gap 30, the side padding 25 and the top padding 24.
    /// </summary>
    private void LayOutPortrait()
    {
        const float GapShare = 0.05f;
        var size = PortraitSize();
        var (gap, side) = (MathF.Floor(GapShare * size.Y), MathF.Floor(0.03f * size.X));
        // Three gap shares come off the height and two rows divide the rest, so a cell is 0.425 of
        // the height: 255 for a height of 600, and about 220 wide.
        var cell = new Vector2(PortraitCellAspect, 1) * size.Y * (1 - 3 * GapShare) / 2;
        shelves.Grid.Padding = Edges.Both(side / PixelsPerUnit, 0);
        Pad(shelves.Grid, top: MathF.Floor(0.8f * gap), bottom: 0);
        // The padding counts on both sides, so 864 minus 50 leaves 814 for three cells of 220 and
        // two gaps of about 77.
        LayOutGrid(size, cell, new Vector2(GapBetween(PortraitColumns, cell.X, size.X - 2 * side), gap), tapShare: 0.3f);
    }

    private void LayOutOneRow(Vector2 size)
    {
        var side = OneRowCellShare * size.Y;
        Pad(shelves.Grid, top: MathF.Floor(0.1f * size.Y), bottom: 0);
        // Pad has changed just the top and bottom, so the horizontal padding subtracted here is
        // the one the grid already had.
        var gap = GapBetween(m_CurrentAmountOfApps, side, size.X - SidePaddingInPixels);
        LayOutGrid(size, new Vector2(side), new Vector2(gap, shelves.Grid.Spacing.Y * PixelsPerUnit), tapShare: 0.5f);
    }

    private void LayOutExpandable(Vector2 size)
    {
        var side = LongRowCellShare * size.Y;
        ShowArrows(expand: true, shrink: false);
        Pad(shelves.Grid, top: 0, bottom: LongRowPadding);
        var gap = GapBetween(MiniStoreShelves.MostInARow, side, size.X - SidePaddingInPixels);
        // Cell and gap together set the distance between rows at 15 pixels less than the shrunk
        // height. For a height of 270 the cell is 162 and the gap 93, so the second row starts 255
        // below the first, near the shrunk edge.
        LayOutGrid(size, new Vector2(side), new Vector2(gap, size.Y - LongRowPadding / 2 - side), tapShare: 0.5f);
    }

    private void LayOutScrolling(Vector2 size)
    {
        var cell = new Vector2(LongRowCellShare * size.Y);
        Resize(shelves.ContentLandscape, size);
        Resize(shelves.TapToCloseLandscape, size with { Y = size.Y / 2 });
        foreach (var button in factory.Buttons)
        {
            Resize(button, cell);
            button.ChangeTextSize(cell.Y / PixelsPerUnit);
        }

        var row = shelves.Row.Get<Row>()!;
        row.Spacing = ScrollingRowSpacing / PixelsPerUnit;
        Pad(row, LongRowPadding, LongRowPadding);
        // Put off to the end of the frame, so that the row can take its new sizes before the
        // scroll position is set back to the start.
        shelves.RowScroll.When(Wait.EndOfFrame, () => shelves.RowScroll.Fraction = 0);
    }

    private void LayOutGrid(Vector2 size, Vector2 cell, Vector2 spacing, float tapShare)
    {
        // Must be set on each layout, as expanding and shrinking build on it. The scrolling row
        // shows no arrows and does without it.
        m_ShrunkSize = size / PixelsPerUnit;
        Resize(shelves.Content, size);
        Resize(shelves.TapToClose, size with { Y = tapShare * size.Y });
        (shelves.Grid.CellSize, shelves.Grid.Spacing) = (cell / PixelsPerUnit, spacing / PixelsPerUnit);
        foreach (var button in factory.Buttons) button.ChangeTextSize(cell.Y / PixelsPerUnit);
    }

    private void Resize(SceneObject node, Vector2 pixels) => node.Sized(pixels.X / PixelsPerUnit, pixels.Y / PixelsPerUnit);

    private void Pad(Group group, float top, float bottom) =>
        group.Padding = group.Padding with { Top = top / PixelsPerUnit, Bottom = bottom / PixelsPerUnit };

    private void ShowArrows(bool expand, bool shrink) =>
        (shelves.ExpandArrow.SceneObject.Active, shelves.ShrinkArrow.SceneObject.Active) = (expand, shrink);
}
