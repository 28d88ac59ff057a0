namespace Gridlore.Game.Meta.Settings;

/// <summary>A settings row of small print.</summary>
public sealed class UiLabel : UiElement
{
    protected override SceneObject Build()
    {
        Label.InSize(TextStyle.Caption.Size).Colored(Palette.Muted).Centered();
        return Row().Tall(100);
    }
}

/// <summary>A settings row that shows a value.</summary>
public sealed class UiLabelText : UiElement
{
    public Label Text { get; } = Value();

    protected override SceneObject Build() => Row(Text);
}

/// <summary>The heading of a run of settings rows.</summary>
public sealed class UiGroup : UiElement
{
    protected override SceneObject Build()
    {
        Label.InWeight(FontWeight.Bold);
        return Row();
    }
}
