/*
 * Shifts the content down by the notch and takes the same amount off its height: a notch of 80
 * gives (0, -80) for both.
 */
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Meta.Settings;

/// <summary>Keeps the settings below the notch.</summary>
public sealed class SettingsUILayoutController(SceneObject content) : UILayoutController
{
    public override void LayoutUI() => content.Position = content.SizeAdjustment = new Vector2(0, -Notch);
}
