namespace Gridlore.Game.Meta.Screens;

/// <summary>Where layouts ask to follow the screen's size.</summary>
public static class ResolutionChangeChecker
{
    /// <summary>Keeps nothing: the screen has one size for the whole launch, however the window around it is resized.</summary>
    public static void SubscribeActionToResolutionChangeEvent(Action action)
    {
    }
}
