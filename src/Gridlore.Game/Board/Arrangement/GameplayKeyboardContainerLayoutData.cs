/*
 * Holds one set of three height shares per kind of device and picks the set for the current one;
 * the shares of each set add up to 1, so the parts fill the height.
 */
namespace Gridlore.Game.Board.Arrangement;

/// <summary>How the height under the grid is shared between the clue, the keys and the power-ups.</summary>
public sealed record GameplayKeyboardContainerLayoutData(
    float HintsContainerPercentage, float KeycapsContainerPercentage, float BottomContainerPercentage)
{
    public static GameplayKeyboardContainerLayoutData SHORTPHONE { get; } = new(0.19f, 0.62f, 0.19f);
    public static GameplayKeyboardContainerLayoutData LONGPHONE { get; } = new(0.19f, 0.54f, 0.27f);
    public static GameplayKeyboardContainerLayoutData TABLET { get; } = new(0.23f, 0.58f, 0.19f);
    public static GameplayKeyboardContainerLayoutData TABLET_FAT { get; } = new(0.23f, 0.58f, 0.19f);

    /// <summary>
    /// The phone test comes first, so the fat-tablet flag counts only on tablets.
    /// </summary>
    public static GameplayKeyboardContainerLayoutData ForThisDevice =>
        LayoutUtils.IsPhone ? LayoutUtils.IsLongPhone ? LONGPHONE : SHORTPHONE
        : LayoutUtils.IsFatTablet ? TABLET_FAT : TABLET;
}
