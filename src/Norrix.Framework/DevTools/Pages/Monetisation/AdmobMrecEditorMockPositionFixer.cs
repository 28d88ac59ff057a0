namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>On the canvas of a mock rectangle ad, turns its image's place and size from screen pixels into that canvas's units.</summary>
public sealed class AdmobMrecEditorMockPositionFixer(SceneObject image) : Component
{
    protected override void OnStart()
    {
        var factor = SceneObject.Get<CanvasScaler>()?.Factor ?? 1;
        image.Position /= factor;
        image.Scale = new Vector2(factor);
    }
}
