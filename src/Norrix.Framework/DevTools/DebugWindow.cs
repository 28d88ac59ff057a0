namespace Norrix.Framework.DevTools;

/// <summary>The full-screen panel of the console and the play tester.</summary>
internal static class DebugWindow
{
    /// <summary>A title and a cross, then the tools, then a scrolling text. It starts hidden.</summary>
    public static SceneObject Build(string title, Action close, SceneObject tools, Label text) =>
        Ui.Stack(Ui.Column(Space.S,
            Ui.Row(Space.S, DebugLook.Heading(title).Grow(), Ui.IconButton("Close", Icon.Close, Color.White).OnClick(close)),
            tools,
            Ui.Scroll(Ui.Column(Space.None, text)).Grow()
        ).Padded(Space.M).With(new DebugMenuContentsResizer())).On(DebugLook.Ground).Inactive();

    public static IEnumerable<Wait> RefreshWhileShown(this SceneObject window, Action refresh, float interval)
    {
        yield return Wait.Frame;
        while (true)
        {
            if (window.IsActiveInTree) refresh();
            yield return Wait.Seconds(interval);
        }
    }
}
