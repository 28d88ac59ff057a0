/*
 * Builds a card from a notification, slides it in from above the screen, and slides it out again
 * after a few seconds. Build assembles the card on its own canvas, and OnCreate sets its start
 * position and both slides. Dismiss destroys the banner, whether by a tap, by the end of the last
 * slide or by the scheduler.
 */
using Norrix.Platform.Notifications;

namespace Norrix.VirtualDevice.Notifications;

/// <summary>A notification that drops in at the top of the screen and leaves by itself. It takes only clicks on itself.</summary>
internal sealed class NotificationBanner(DeviceNotification notification, Action onTap) : View
{
    private const float StaySeconds = 6;
    private const float SlideSeconds = 0.25f;
    private const float IconSize = 124;
    private const float DrawingSize = 96;

    private static readonly Shadow s_Shadow = new(Palette.Ink.WithAlpha(0.3f), Blur: 24, Drop: 10);

    private readonly SceneObject m_Card = Ui.Row(Space.M).Padded(Space.M).With(new Image { CornerRadius = Shape.CardRadius, Shadow = s_Shadow });

    /// <summary>
    /// Y grows upwards here: the card rests at -Space.M, and its height plus a margin lifts it
    /// clear of the top edge.
    /// </summary>
    private float OutOfSight => m_Card.Height + Space.XL;

    public void Dismiss() => SceneObject.Destroy();

    protected override SceneObject Build()
    {
        var texts = Ui.Column(Space.XS,
            Panel.Plain(TextStyle.Strong, notification.Title),
            Panel.Plain(TextStyle.Note, notification.Text).Colored(Palette.Ink));
        m_Card.Holding(Ui.Picture(Art.Named("app-icon"), IconSize), texts.Grow()).AlongTop(margin: Space.M).Named("Notification");
        if (DrawingOf(notification.LargeIcon) is { } drawing) m_Card.AddChild(Ui.Picture(drawing, DrawingSize));
        // The canvas sorts one above the panels, so the banner stays visible over an open sheet. A
        // tap both dismisses the banner and runs onTap.
        return Ui.DialogCanvas("Notifications", Panel.SortOrder + 1, Ui.Stack(Ui.Tappable(m_Card).OnClick(Dismiss).OnClick(onTap)).InsideSafeArea());
    }

    protected override void OnCreate()
    {
        m_Card.Y = OutOfSight;
        m_Card.SlideYTo(-Space.M, SlideSeconds).Eased(Ease.OutCubic);
        // The slide out starts after 6 - 0.25 = 5.75 seconds, so that the banner is gone at 6.
        After(StaySeconds - SlideSeconds, () => m_Card.SlideYTo(OutOfSight, SlideSeconds).Eased(Ease.InCubic).Then(Dismiss));
    }

    /// <summary>Ids that differ only in a number share a drawing. Not every id has one.</summary>
    private static Sprite? DrawingOf(string? id)
    {
        // Keeps just the letters: "daily_2" and "daily_3" both look for "notifications/daily".
        var name = $"notifications/{string.Concat((id ?? "").Where(char.IsAsciiLetter))}";
        return Art.Has(name) ? Art.Named(name) : null;
    }
}
