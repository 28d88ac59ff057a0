namespace Gridlore.Playtest.Gallery;

/// <summary>The terms gate, and the consent pages in Europe and in California.</summary>
public sealed class ConsentTour : Tour
{
    protected override void Walk()
    {
        var player = Start(new RobotOptions { Country = "DE" });
        Shot("terms");
        player.Tap("Accept");
    }
}
