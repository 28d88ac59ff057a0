using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Board.Start;

/// <summary>Boosters are offered until a puzzle has been started once, but not on the tutorial's board.</summary>
public sealed class StartBoardShowLogic(CrosswordModelVariable currentCrosswordPlaying)
{
    public bool CheckStartBoardAllowedToBeShown() =>
        !TutorialController.Instance.IsDoingFirstFlow && currentCrosswordPlaying.Value is { HasStartboardBeenShown: false };
}
