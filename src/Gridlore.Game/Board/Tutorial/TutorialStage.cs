namespace Gridlore.Game.Board.Tutorial;

/// <summary>One stretch of the tutorial, shown over a dark veil.</summary>
public abstract class TutorialStage : View
{
    protected const float VeilOpacity = 0.73f;

    public abstract void DoStage();
}
