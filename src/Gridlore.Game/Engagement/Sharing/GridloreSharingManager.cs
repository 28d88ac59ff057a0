using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Engagement.Sharing;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Engagement.Sharing;

/// <summary>What every Share button calls: it shares the game, and reports from which screen.</summary>
public sealed class GridloreSharingManager : SingletonComponent<GridloreSharingManager>
{
    private string m_LastOrigin = "";

    /// <summary>Without one, a screenshot is shared.</summary>
    public Picture? Image { private get; init; }

    public static void ShareWithImage(string origin) => Instance.Share(origin, null);

    /// <param name="onShare">Runs as the share menu opens.</param>
    public static void ShareWithImageAndAction(string origin, Action? onShare) => Instance.Share(origin, onShare);

    private void Share(string origin, Action? onShare)
    {
        m_LastOrigin = origin;
        Analytics.SendShareStarted(origin);
        SharingManager.Instance.Share(Image, onShare + OnShareFinished);
    }

    private void OnShareFinished() => Analytics.SendShareEnded(m_LastOrigin);
}
