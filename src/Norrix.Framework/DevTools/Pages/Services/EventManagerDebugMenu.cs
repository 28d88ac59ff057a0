/*
 * Offers a button for each of three game events and emits it through EventManager. The instance is
 * looked up at the press, so without one nothing happens.
 */
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.DevTools.Pages.Services;

/// <summary>Raises the event hub's game events by hand.</summary>
public sealed class EventManagerDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Event Manager";

    protected override void CreateBaseUi()
    {
        AddButton("Game Round Started", () => EventManager.Instance?.EmitGameRoundStarted());
        AddButton("Game Round Finished", () => EventManager.Instance?.EmitGameRoundFinished());
        AddButton("End Game", () => EventManager.Instance?.EmitGameEnded());
    }
}
