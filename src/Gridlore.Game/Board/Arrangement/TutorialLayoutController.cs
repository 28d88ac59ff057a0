namespace Gridlore.Game.Board.Arrangement;

/// <summary>Sets the journey's lesson lower on tablets.</summary>
public sealed class TutorialLayoutController : Component
{
    private const float TabletJourneyTextsDrop = 120;

    /// <summary>Holds both the title and the subtitle.</summary>
    public required SceneObject JourneyTextsRect { private get; init; }

    protected override void OnStart()
    {
        if (LayoutUtils.IsPhone) return;

        JourneyTextsRect.Y -= TabletJourneyTextsDrop;
    }
}
