/*
 * Builds the VIP strip: a crown, then a title with the countdown to tomorrow above a progress bar
 * with its count. The title, count, bar and countdown are kept in fields for SetVipContainerUI,
 * which fills them and so needs Build to have run.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Calendar;

public sealed partial class VIPSubscribedCalendarView
{
    private Label m_VipSubscribedTitle = null!;
    private Label m_DailiesDoneText = null!;
    private ProgressBar m_TodayProgress = null!;
    private SceneObject m_NextFreeContainer = null!;

    protected override SceneObject Build()
    {
        m_VipSubscribedTitle = Ui.Label(TextStyle.Strong).InSize(38).Colored(Color.White);
        var countdown = Ui.Label(TextStyle.Caption).Colored(Color.White).OneLine().WithIcons(Icon.ClockOutline);
        // Kept as a plain scene object, since it is only switched on and off from outside; the
        // updater writes the time into the label by itself.
        m_NextFreeContainer = new TimeUntilTomorrowTextUpdater(AppTime, countdown);
        var crown = Ui.Picture(Art.Crown, 76);
        var allowance = Ui.Row(Space.S,
            m_TodayProgress = Ui.ProgressBar(Palette.Gold).OnColor().Grow(),
            m_DailiesDoneText = Ui.Label(TextStyle.Tag).Colored(Color.White).OneLine());

        var title = Ui.Row(Space.S, m_VipSubscribedTitle.OneLine().Grow(), m_NextFreeContainer);
        return Ui.Row(Space.L, crown, Ui.Column(Space.XS, title, allowance).Grow()).Padded(Space.L, 0).On(VipLook.Ground, Shape.CardRadius).Raised();
    }
}
