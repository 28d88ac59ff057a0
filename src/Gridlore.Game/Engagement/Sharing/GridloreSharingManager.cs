namespace Gridlore.Game.Engagement.Sharing;

// Awaits: engage
public sealed class GridloreSharingManager : SingletonComponent<GridloreSharingManager>
{
    public static void ShareWithImage(string origin) { }
}
