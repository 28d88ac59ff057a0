namespace Gridlore.Game.Meta.Navigation;

/// <summary>Moves between the tabs of the main menu.</summary>
public sealed class MainMenuScrollSystem : Component
{
    // Awaits: menus
    public static UITab CurrentTab => UITab.HOME;

    // Awaits: menus
    public static bool IsOnStore => false;
}
