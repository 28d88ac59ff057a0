namespace Gridlore.Game.Board.Arrangement;

/// <summary>Moves the tutorial's arrows and the journey's texts down on tablets.</summary>
public sealed class TutorialLayoutController : Component
{
    private const float TabletArrowsY = -86;
    private const float TabletJourneyTextDrop = 120;

    public required SceneObject GameplayTutorialArrowsRect { private get; init; }
    public required SceneObject JourneyTitleRect { private get; init; }
    public required SceneObject JourneyTutorialSubtitleRect { private get; init; }

    protected override void OnStart()
    {
        if (LayoutUtils.IsPhone) return;

        GameplayTutorialArrowsRect.Y = TabletArrowsY;
        JourneyTitleRect.Y -= TabletJourneyTextDrop;
        JourneyTutorialSubtitleRect.Y -= TabletJourneyTextDrop;
    }
}
