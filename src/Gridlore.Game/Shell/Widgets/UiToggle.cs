namespace Gridlore.Game.Shell.Widgets;

/// <summary>An on/off switch that its owner can also set, with or without telling its listeners.</summary>
public class UiToggle : View
{
    public Switch Toggle { get; } = Ui.Switch();

    public void HardSetValue(bool value, bool notify)
    {
        if (notify) Toggle.IsOn = value;
        else SetState(value);
    }

    public void SetState(bool isOn) => Toggle.SetSilently(isOn);

    protected override SceneObject Build() => Toggle;
}

/// <summary>The switch of something that costs coins. Whoever acts on it checks the wallet.</summary>
public sealed class UiToggleEnoughMoneyCheck : UiToggle
{
    /// <summary>The knob always slides.</summary>
    public void SetToggleVisuals(bool state, bool animated) => SetState(state);
}
