namespace Gridlore.Game.Meta.Screens;

/// <summary>Scales the canvases and lays out every screen when the game starts.</summary>
public sealed class GameLayoutResolver : Component
{
    /// <summary>In layout order: a screen comes before those inside it.</summary>
    public required IReadOnlyList<UILayoutController> AllMenuLayoutControllers { private get; init; }

    public required CanvasScaler PopupCanvasScaler { private get; init; }
    public required CanvasScaler MainMenuCanvasScaler { private get; init; }
    public required GridloreGameEvent OnLayoutChanged { private get; init; }

    public void ResolveLayout()
    {
        (PopupCanvasScaler.Match, MainMenuCanvasScaler.Match) = LayoutUtils.IsPhone ? (0f, 0f) : (1f, 0.5f);
        foreach (var controller in AllMenuLayoutControllers) controller.LayoutUI();
        OnLayoutChanged.Raise();
    }

    protected override void OnStart()
    {
        foreach (var controller in AllMenuLayoutControllers) ResolutionChangeChecker.SubscribeActionToResolutionChangeEvent(controller.LayoutUI);
        ResolveLayout();
    }
}
