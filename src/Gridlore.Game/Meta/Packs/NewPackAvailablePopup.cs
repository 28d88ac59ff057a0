using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Meta.Packs;

/// <summary>Announces the month's new pack, once.</summary>
public sealed class NewPackAvailablePopup : Popup
{
    private readonly Emblem m_PackIcon = new(280);
    private readonly Label m_PackName = Ui.Label(TextStyle.Heading).Centered();

    public required PackNotificationsControllerSystem PackNotificationController { private get; init; }
    public required MainMenuScrollSystem ScrollSystem { private get; init; }

    public override bool CanBeShown => !PackNotificationController.HasShownNotificationPopupForLatestPackAdded;

    public override void InitializePopup()
    {
        PackNotificationController.HasShownNotificationPopupForLatestPackAdded = true;
        if (PackNotificationController.MonthlyCrosswordPackNowAvailable is not { } pack)
        {
            Close();
            return;
        }

        m_PackName.ShowTitle(pack);
        m_PackIcon.Show(pack);
    }

    public void HideAndGoToPacksTab()
    {
        if (MainMenuScrollSystem.CurrentTab is not (UITab.PACKS or UITab.JOURNEY)) ScrollSystem.MoveToTab(UITab.PACKS);
        Close();
    }

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            m_PackIcon,
            Ui.Column(Space.XS, MessageCard.Title("A new pack is here!"), m_PackName),
            MessageCard.Text("This month's pack is yours for free."),
            Ui.Gap(Space.None),
            Ui.Button("Play", Palette.Blue).Named("Play new pack").OnClick(HideAndGoToPacksTab),
            CloseCross());
}
