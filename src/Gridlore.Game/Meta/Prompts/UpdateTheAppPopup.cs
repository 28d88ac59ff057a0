/*
 * Shows one of two messages, chosen each time the popup is initialised: the calendar has run out,
 * or the device's date lies before its first board. The content is built with the first message,
 * and InitializePopup then overwrites both labels. The update button is there in either case and
 * opens the app's store page.
 */
using System.Globalization;

namespace Gridlore.Game.Meta.Prompts;

/// <summary>Asks for an update when the installed calendar has no boards for today, and says why it has none.</summary>
public sealed class UpdateTheAppPopup : Popup
{
    public const string RanOutTitle = "New boards are waiting";
    public const string RanOutText = "This version's calendar has run out.\nUpdate to get today's boards.";
    public const string TooEarlyTitle = "No boards for this date";

    private const string DetailsPage = "https://store.example.invalid/store/apps/details";

    /// <summary>
    /// Both labels are made in BuildContent, which must have run before InitializePopup writes to
    /// them.
    /// </summary>
    private Label m_Title = null!;
    private Label m_Text = null!;

    public required AppTime AppTime { private get; init; }
    public required GridloreDatabase Database { private get; init; }

    public override bool CanBeShown => true;

    /// <summary>A clock set before the first board finds no boards for its day either, which no update would bring.</summary>
    public override void InitializePopup()
    {
        // Only the regular boards count, not the minis. With no boards at all, the date is the
        // default one.
        var first = Database.GetAllGridloreFromStart(isMini: false).FirstOrDefault() is { } puzzle ? Database.GetDateForCrossword(puzzle) : default;
        // With a first board on March 5, a clock at March 1 gets the message about the date.
        var isTooEarly = AppTime.IsAhead(first);
        m_Title.Text = isTooEarly ? TooEarlyTitle : RanOutTitle;
        m_Text.Text = isTooEarly ? TooEarlyText(first) : RanOutText;
    }

    public static string TooEarlyText(CrosswordDate first)
    {
        // The invariant culture gives English month names on every device, to match the English
        // sentence around them.
        var day = first.CrosswordDateToDateTime().ToString("MMMM d, yyyy", CultureInfo.InvariantCulture);
        return $"This version's calendar begins\non {day}.\nIs your device's date right?";
    }

    public void TakeUserToUpdateAppPage()
    {
        Close();
        Native.OpenUrl($"{DetailsPage}?id={Application.Identifier}&hl=en&gl=US");
    }

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            Ui.Emblem(Icon.CalendarSync, Palette.Blue, MessageCard.EmblemSize),
            m_Title = MessageCard.Title(RanOutTitle),
            m_Text = MessageCard.Text(RanOutText),
            Ui.Button("Update Now", Palette.Blue).OnClick(TakeUserToUpdateAppPage),
            Ui.TextButton("No, thanks", Palette.Muted).OnClick(Close));
}
