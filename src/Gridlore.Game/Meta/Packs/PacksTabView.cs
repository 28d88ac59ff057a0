/*
 * Stacks three shelves of packs, which callers empty with the Clear methods and fill with the
 * Create methods. Each Create method passes its own shelf to one shared helper, which adds an item
 * and sets it up with the pack and its tap action. ReloadPackViews then keeps the items current,
 * both when the tab is opened and when the pack sheet hides.
 */
using Gridlore.Game.Meta.Offers;

namespace Gridlore.Game.Meta.Packs;

/// <summary>The packs tab: a shelf of the player's own packs, and two of those still to unlock.</summary>
public sealed class PacksTabView(bool isTablet) : View
{
    private readonly PackShelf m_InProgress = new("Your packs", "", isTablet);
    private readonly PackShelf m_Calendar = new("Weekday collections", "Every collection is yours.", isTablet);
    private readonly PackShelf m_Minis = new("Mini packs", "Every mini pack is yours.", isTablet);

    public required GridloreGameEvent OnGoToPacksTab { private get; init; }

    public static void CheckShowSomePopup() => TabOffer.Make();

    /// <summary>
    /// Only redraws progress on the items that exist. It moves no pack between shelves; for that,
    /// the shelves have to be cleared and filled again.
    /// </summary>
    public void ReloadPackViews()
    {
        CheckShowSomePopup();
        foreach (var item in m_InProgress.Items.Concat(m_Calendar.Items).Concat(m_Minis.Items)) item.UpdateProgressView();
    }

    public void ClearProgressScroll() => m_InProgress.Clear();

    public void ClearCalendarScroll() => m_Calendar.Clear();

    public void ClearMinisScroll() => m_Minis.Clear();

    /// <summary>
    /// The one shelf whose items can be highlighted; the other two leave both flags at false.
    /// </summary>
    public void CreatePackForInProgressScroll(IPack pack, Action onTap, bool highlightAsNew, bool doSpecialHighlight) =>
        CreatePackInCorrectContainer(pack, onTap, m_InProgress, highlightAsNew, doSpecialHighlight);

    public void CreatePackForCalendar(IPack pack, Action onTap) => CreatePackInCorrectContainer(pack, onTap, m_Calendar);

    public void CreatePackOnMiniScroll(IPack pack, Action onTap) => CreatePackInCorrectContainer(pack, onTap, m_Minis);

    protected override void OnStart() => OnGoToPacksTab.Listen(ReloadPackViews);

    protected override SceneObject Build() =>
        Ui.Column(Space.None, m_InProgress.Grow(), m_Calendar.Grow(), m_Minis.Grow()).Padded(new Edges(Bottom: Space.S));

    private static void CreatePackInCorrectContainer(
        IPack pack, Action onTap, PackShelf shelf, bool highlightAsNew = false, bool setHighlight = false) =>
        shelf.Add().SetupPackItemView(pack, onTap, highlightAsNew, setHighlight);
}
