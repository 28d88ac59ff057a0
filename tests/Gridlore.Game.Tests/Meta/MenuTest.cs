namespace Gridlore.Game.Tests.Meta;

/// <summary>A test that plays in the main menu, past whatever greeted the player.</summary>
public abstract class MenuTest : IDisposable
{
    private Robot? m_Player;

    protected Robot Player => m_Player ?? Start(new RobotOptions());

    public void Dispose()
    {
        m_Player?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Robot Start(RobotOptions options) => m_Player = Robot.Start(options).CloseEverything();
}
