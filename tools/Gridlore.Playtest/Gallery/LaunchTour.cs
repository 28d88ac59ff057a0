namespace Gridlore.Playtest.Gallery;

/// <summary>What a new player sees first.</summary>
public sealed class LaunchTour : Tour
{
    protected override void Walk()
    {
        Start();
        Shot("first-screen");
    }
}
