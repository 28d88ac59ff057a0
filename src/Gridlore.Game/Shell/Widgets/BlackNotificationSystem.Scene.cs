/*
 * Builds the banner, a centred dark card of fixed width whose label takes each message.
 */
namespace Gridlore.Game.Shell.Widgets;

public sealed partial class BlackNotificationSystem
{
    private const float BannerWidth = 860;

    /// <summary>
    /// Starts at alpha 0, so the built banner stays invisible until a message fades this group in.
    /// </summary>
    private readonly AlphaGroup m_WholeNotificationFadeGroup = new() { Alpha = 0, BlocksInput = false };
    private Label m_NotificationText = null!;

    protected override SceneObject Build() =>
        Ui.DialogCanvas("Notice", Layers.Notices,
            Ui.Column(Space.None, m_NotificationText = Ui.Label(TextStyle.Strong).Colored(Color.White).Centered())
                .Padded(Space.XL, Space.L).On(Palette.Ink.WithAlpha(0.96f), Shape.CardRadius)
                .Wide(BannerWidth).At(Spot.Center).With(m_WholeNotificationFadeGroup));
}
