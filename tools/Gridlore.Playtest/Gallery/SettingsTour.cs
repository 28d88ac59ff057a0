/*
 * Opens the settings from the home, then the help page from there, and pictures both.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>The settings and the help page.</summary>
public sealed class SettingsTour : Tour
{
    protected override void Walk()
    {
        var player = Start().CloseEverything();
        player.Tap("Settings");
        Shot("page");
        player.Tap("Help & FAQ");
        Shot("help");
    }
}
