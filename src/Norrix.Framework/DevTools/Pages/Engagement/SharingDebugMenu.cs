/*
 * Initialises the sharing manager from the remote configuration and starts a share with neither an
 * image nor a callback.
 */
using Norrix.Framework.Engagement.Sharing;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.DevTools.Pages.Engagement;

/// <summary>Shares a screenshot.</summary>
public sealed class SharingDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Sharing";

    protected override void CreateBaseUi()
    {
        AddButton("Init", Init);
        AddButton("Share", () => SharingManager.Instance.Share(image: null, onShare: null));
    }

    private static void Init()
    {
        // Does nothing while there is no remote configuration, as Initialize needs its instance.
        if (RemoteConfigSystem.HasInstance) SharingManager.Instance.Initialize(RemoteConfigSystem.Instance);
    }
}
