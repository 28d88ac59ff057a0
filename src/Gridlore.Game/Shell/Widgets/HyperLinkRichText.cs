namespace Gridlore.Game.Shell.Widgets;

/// <summary>Opens the links of the label on its object when they are clicked.</summary>
public class HyperLinkRichText : PointerTarget
{
    private Label Text => SceneObject.Get<Label>() ?? throw new InvalidOperationException($"{SceneObject} has no label.");

    protected override void OnCreate() => Text.BlocksInput = true;

    protected override bool ShowsHandAt(Vector2 point) => TakesPressAt(point);

    protected override bool TakesPressAt(Vector2 point) => Text.LinkAt(point) is not null;

    protected override void OnClick(Vector2 point)
    {
        if (Text.LinkAt(point) is { } url) Native.OpenUrl(url);
    }
}

/// <summary>The same links, under the name that plain texts use for them.</summary>
public sealed class SimpleOpenHyperlinks : HyperLinkRichText;
