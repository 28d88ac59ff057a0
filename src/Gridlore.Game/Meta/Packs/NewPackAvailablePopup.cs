using System.Globalization;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Meta.Packs;

/// <summary>Announces the month's new pack, once.</summary>
public sealed class NewPackAvailablePopup : Popup
{
    private readonly Emblem m_PackIcon = new(280);
    private readonly Label m_PackName = Ui.Label(TextStyle.Heading).Centered();
    private readonly Label m_Month = MessageCard.Text();

    public required PackNotificationsControllerSystem PackNotificationController { private get; init; }
    public required MainMenuScrollSystem ScrollSystem { private get; init; }
    public required AppTime AppTime { private get; init; }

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
        m_Month.Text = WhoseMonth(pack);
    }

    /// <summary>
    /// A pack is given on the day after its award date, the first of its month. One given by a launch whose clock was ahead is
    /// announced later, perhaps in an earlier month, and is then named for its own. One of no award date is given at once.
    /// </summary>
    public string WhoseMonth(GridlorePack pack)
    {
        const string ThisMonths = "This month's pack is yours for free.";
        if (!pack.DateToUnlockPack.IsRealDate()) return ThisMonths;

        var month = pack.DateToUnlockPack.MoveDateOneDayAfter();
        if ((month.Year, month.Month) == (AppTime.CurrentYear, AppTime.CurrentMonth)) return ThisMonths;

        var name = month.CrosswordDateToDateTime().ToString("MMMM yyyy", CultureInfo.InvariantCulture);
        return $"The pack of {name} is yours for free.";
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
            m_Month,
            Ui.Gap(Space.None),
            Ui.Button("Play", Palette.Blue).Named("Play new pack").OnClick(HideAndGoToPacksTab),
            CloseCross());
}
