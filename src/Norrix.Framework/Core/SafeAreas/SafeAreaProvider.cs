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

/// <summary>Takes the borders from the device that the scene's simulator shows.</summary>
public sealed class EditorToolProvider : SafeAreaProvider
{
    private readonly SafeAreaTool? m_Tool = Launch.Current.Game.Find<SafeAreaTool>();

    public bool IsInitialized => m_Tool is not null;

    protected override Rect Area => m_Tool?.SafeArea ?? base.Area;
}
