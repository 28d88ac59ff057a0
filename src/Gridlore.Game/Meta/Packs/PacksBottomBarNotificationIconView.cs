/*
 * Shows the number of unseen packs as a badge, redrawn whenever the change event is raised.
 */
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Meta.Packs;

/// <summary>Counts the new packs on the bottom bar.</summary>
public sealed class PacksBottomBarNotificationIconView : View
{
    private readonly CountBadge m_Badge = new();

    public required GridloreGameEvent OnNumberOfPacksNotStartedChanged { private get; init; }
    public required PackNotificationsControllerSystem PackNotifications { private get; init; }

    public void SetTextForNewPacksAvailable() => m_Badge.Show(PackNotifications.NumberOfPacksNotSeenByUserYet);

    protected override void OnStart()
    {
        OnNumberOfPacksNotStartedChanged.Listen(SetTextForNewPacksAvailable);
        // Drawn once by hand, since the event tells only of changes and loading the saved packs
        // raises none.
        SetTextForNewPacksAvailable();
    }

    protected override SceneObject Build() => m_Badge;
}
