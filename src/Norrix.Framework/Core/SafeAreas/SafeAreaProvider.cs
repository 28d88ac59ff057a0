namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Takes the borders from the screen's safe area.</summary>
public class SafeAreaProvider : INotchProvider
{
    public float TopNotchHeight => Screen.Height - Area.Top;
    public float BottomNotchHeight => Area.Y;
    public float LeftNotchWidth => Area.X;
    public float RightNotchWidth => Screen.Width - Area.Right;

    protected virtual Rect Area => Screen.SafeArea;
}
