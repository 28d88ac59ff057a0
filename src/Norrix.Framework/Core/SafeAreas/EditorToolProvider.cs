namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Takes the borders from the device that the scene's simulator shows.</summary>
public sealed class EditorToolProvider : SafeAreaProvider
{
    private readonly SafeAreaTool? m_Tool = Launch.Current.Game.Find<SafeAreaTool>();

    public bool IsInitialized => m_Tool is not null;

    protected override Rect Area => m_Tool?.SafeArea ?? base.Area;
}
