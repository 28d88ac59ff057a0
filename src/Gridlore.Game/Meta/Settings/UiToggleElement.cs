namespace Gridlore.Game.Meta.Settings;

/// <summary>A settings row with a switch. A click anywhere on the row flips it.</summary>
public sealed class UiToggleElement : UiElement
{
    public Switch Toggle { get; } = Ui.Switch();

    public void SetDefaultValue(bool value, bool invokeAction)
    {
        if (invokeAction) Toggle.IsOn = value;
        else Toggle.SetSilently(value);
    }

    protected override SceneObject Build() => Ui.Tappable(Row(Toggle), Shape.TileRadius).OnClick(Toggle.Click);
}
