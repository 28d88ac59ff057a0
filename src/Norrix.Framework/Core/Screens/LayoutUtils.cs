/*
 * Reads the screen anew at each call and sorts it by device kind and by height over width. In the
 * editor, the safe area counts as the whole screen, and a list of exact sizes replaces the native
 * phone check.
 */
namespace Norrix.Framework.Core.Screens;

/// <summary>Classifies the screen, so that layouts can choose their arrangement.</summary>
public static class LayoutUtils
{
    private const double LongPhoneRatio = 1.9;
    private const double FatTabletRatio = 1.34;

    public static float Height => Screen.Height;
    public static float Width => Screen.Width;
    public static float SafeAreaHeight => IsEditorOrSimulator ? Height : Screen.SafeArea.Height;
    public static float SafeAreaWidth => IsEditorOrSimulator ? Width : Screen.SafeArea.Width;
    public static bool IsEditorOrSimulator => ApplicationInfo.IsEditor;
    public static bool IsPhone => IsEditorOrSimulator ? CheckPhoneForEditor : Native.IsPhone;
    /// <summary>
    /// Only these exact pairs are no phones: 800 by 1280 is not one, while 1280 by 800 counts as
    /// one.
    /// </summary>
    public static bool CheckPhoneForEditor => (Width, Height) is not ((800, 1280) or (1536, 2048) or (1200, 1920) or (2048, 2732));
    /// <summary>
    /// 1080 by 2400 has ratio 2.22 and is long; 1080 by 1920 has 1.78 and is not.
    /// </summary>
    public static bool IsLongPhone => IsPhone && Ratio > LongPhoneRatio;
    /// <summary>
    /// 1536 by 2048 has ratio 1.333 and just passes.
    /// </summary>
    public static bool IsFatTablet => Ratio < FatTabletRatio;

    private static double Ratio => (double)Height / Width;

    /// <summary>The height that is covered at the top and the bottom together, in canvas units.</summary>
    public static float GetTopNotch(float canvasScaleAdjust) => (Height - SafeAreaHeight) / canvasScaleAdjust;

    public static string LayoutUtilsData() =>
        $"Height : {Height} \n Width : {Width} \n SafeAreaWidth: {SafeAreaWidth} \n SafeAreaHeight : {SafeAreaHeight} \n " +
        $"IsPhone:{IsPhone} \n isEditorOrSim : {IsEditorOrSimulator}\n TOPNOTCH: {GetTopNotch(0.7f)}";
}
