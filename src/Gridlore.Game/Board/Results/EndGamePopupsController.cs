using Norrix.Framework.Core.SafeAreas;

namespace Gridlore.Game.Board.Results;

/// <summary>The canvas of the two end-of-board popups, scaled for the device.</summary>
public sealed class EndGamePopupsController : View
{
    public required EndGameFirstPopup FirstPopup { get; init; }
    public required EndGameSecondPopup SecondPopup { get; init; }
    public required GridloreGameEvent OnLayoutChanged { private get; init; }

    public void AdjustCanvasScalerForLayout() => SceneObject.Get<CanvasScaler>()!.Match = LayoutUtils.IsPhone ? 0.5f : 1;

    // One order above the mosaic.
    protected override SceneObject Build() => Ui.Canvas("Results", Layers.Results + 1).HoldingInSafeArea(FirstPopup, SecondPopup).SceneObject;

    protected override void OnStart()
    {
        OnLayoutChanged.Listen(AdjustCanvasScalerForLayout);
        AdjustCanvasScalerForLayout();
    }
}
