/*
 * Fills a popup's icon, title and date line from the date of the puzzle passed to Show, which can
 * be called again for another puzzle. Build only stacks the parts.
 */
using System.Globalization;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>The head of a popup about a past puzzle: its weekday's icon and name, and its date.</summary>
public sealed class ArchiveDateHeader(UIDailiesSpritesAndColors weekdays) : View
{
    private readonly Emblem m_PopupIcon = new(MessageCard.EmblemSize);
    private readonly Label m_PopupTitleText = MessageCard.Title();
    private readonly Label m_DateText = Ui.Label(TextStyle.Note).Centered();

    public void Show(CrosswordModel puzzle)
    {
        // A puzzle without a real date gets empty texts and must not reach the conversion to
        // DateTime below.
        if (!puzzle.DateOfCrossword.IsRealDate())
        {
            (m_PopupTitleText.Text, m_DateText.Text) = ("", "");
            return;
        }

        var date = puzzle.DateOfCrossword.CrosswordDateToDateTime();
        weekdays.ShowOn(m_PopupIcon, date.DayOfWeek);
        m_PopupTitleText.Text = Constants.GetCalendarPackName(date.DayOfWeek);
        m_DateText.Text = date.ToString("MMMM d, yyyy", CultureInfo.CurrentCulture);
    }

    protected override SceneObject Build() => Ui.Column(Space.XS, m_PopupIcon, Ui.Gap(Space.S), m_PopupTitleText, m_DateText);
}
