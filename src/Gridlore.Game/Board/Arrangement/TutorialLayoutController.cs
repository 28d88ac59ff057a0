namespace Gridlore.Game.Board.Arrangement;

/// <summary>Sets the tutorial's arrows and the journey's lesson lower on tablets.</summary>
public sealed class TutorialLayoutController : Component
{
    private const float TabletArrowsY = -86;
    private const float TabletJourneyTextsDrop = 120;

    public required SceneObject GameplayTutorialArrowsRect { private get; init; }

    /// <summary>Holds both the title and the subtitle.</summary>
    public required SceneObject JourneyTextsRect { private get; init; }

    protected override void OnStart()
    {
        if (LayoutUtils.IsPhone) return;

        GameplayTutorialArrowsRect.Y = TabletArrowsY;
        JourneyTextsRect.Y -= TabletJourneyTextsDrop;
    }
}
