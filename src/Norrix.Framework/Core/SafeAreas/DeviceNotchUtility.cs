/*
 * Answers from one notch provider, which the factory makes when this class is first used and which
 * stays from then on. The sizes are asked of it anew at each read, so the flags and the debug text
 * follow what it reports at that moment.
 */
namespace Norrix.Framework.Core.SafeAreas;

/// <summary>How many pixels a notch or a system bar covers at each side of the screen.</summary>
public static class DeviceNotchUtility
{
    public static INotchProvider NotchProvider { get; } = NotchProviderFactory.CreateNotchProvider();

    /// <summary>
    /// With the factory's provider, a screen 2400 pixels high whose safe area ends at 2300 gives
    /// 100.
    /// </summary>
    public static float TopNotchHeight => NotchProvider.TopNotchHeight;
    public static float BottomNotchHeight => NotchProvider.BottomNotchHeight;
    public static float LeftNotchWidth => NotchProvider.LeftNotchWidth;
    public static float RightNotchWidth => NotchProvider.RightNotchWidth;
    public static bool HasTopNotch => TopNotchHeight > 0;
    public static bool HasBottomNotch => BottomNotchHeight > 0;
    public static bool HasLeftNotch => LeftNotchWidth > 0;
    public static bool HasRightNotch => RightNotchWidth > 0;
    public static bool HasNotch => HasTopNotch || HasBottomNotch || HasLeftNotch || HasRightNotch;

    /// <summary>
    /// Shows the screen's own safe area beside the provider's figures, so that the two can be
    /// compared.
    /// </summary>
    public static string DebugString => $"""
        Notch Data
        Has Notch: {HasNotch}
        Top: {HasTopNotch}, height: {TopNotchHeight}
        Bottom: {HasBottomNotch}, height: {BottomNotchHeight}
        Left: {HasLeftNotch}, width: {LeftNotchWidth}
        Right: {HasRightNotch}, width: {RightNotchWidth}
        Screen Size: {Screen.Width} x {Screen.Height}
        Safe area: (x:{Screen.SafeArea.X}, y:{Screen.SafeArea.Y}, width:{Screen.SafeArea.Width}, height:{Screen.SafeArea.Height})
        """;
}
