/*
 * Keeps the arrows, dots and button text in step with the pager. The arrows only ask the pager for
 * another page, and its PageChanged event leads to ShowPlace, which updates the rest.
 */
namespace Gridlore.Game.Meta.Prompts;

/// <summary>Explains a feature on a few pages.</summary>
public sealed partial class InfoPopup(params IReadOnlyList<InfoPage> pages) : Popup
{
    public override bool CanBeShown => true;

    private int LastPage => pages.Count - 1;

    public override void InitializePopup()
    {
        m_HorizontalScrollSnap.ShowPage(0, instantly: true);
        // Called directly, so the controls are right even if the pager was on page 0 already and
        // reports no change.
        ShowPlace(0);
    }

    protected override void OnCreate() => m_HorizontalScrollSnap.PageChanged += ShowPlace;

    /// <summary>
    /// PageChanged brings the result back to ShowPlace, so the dots and arrows are not touched
    /// here.
    /// </summary>
    private void Turn(int by) => m_HorizontalScrollSnap.ShowPage(m_HorizontalScrollSnap.Page + by);

    private void ShowPlace(int pageNumber)
    {
        // With a single page LastPage is 0, so both arrows are off and the button reads "Close
        // info" at once.
        SetTextForSkipInfoBasedOnPage(pageNumber);
        (m_PreviousButton.Interactable, m_NextButton.Interactable) = (pageNumber > 0, pageNumber < LastPage);
        foreach (var (i, dot) in m_Dots.Index()) dot.Color = i == pageNumber ? Palette.Blue : Palette.Line;
    }

    private void SetTextForSkipInfoBasedOnPage(int pageNumber) => m_SkipInfoButton.Text = pageNumber == LastPage ? "Close info" : "Skip info";
}
