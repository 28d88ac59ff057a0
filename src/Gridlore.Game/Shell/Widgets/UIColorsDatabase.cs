namespace Gridlore.Game.Shell.Widgets;

/// <summary>The colours of a control that is on and of one that is off.</summary>
public sealed class UIColorsDatabase
{
    public Color BlueEnabledColor { get; init; } = new(0, 0, 1);
    public Color BlackDisabledColor { get; init; } = Color.Black;
}
