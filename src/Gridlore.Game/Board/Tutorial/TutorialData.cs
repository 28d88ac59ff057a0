namespace Gridlore.Game.Board.Tutorial;

/// <summary>Holds the tutorial's flags. Loading the player's record replaces them, so never keep the inner object.</summary>
public sealed class TutorialData
{
    public TutorialDataInfo Data { get; set; } = new();
}
