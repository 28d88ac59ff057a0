/*
 * Gives out packs and fills the three scrollers of the packs tab. Monthly packs are checked by
 * Initialize and again whenever the date changes, and the free ones are given in OnStart. Entering
 * the tab or unlocking a pack refills all the scrollers, on the phone or the tablet view as the
 * device asks. A tap on any card goes through SetupAndShowPopup to the pack's sheet.
 */
namespace Gridlore.Game.Meta.Packs;

/// <summary>Gives the player the free and the monthly packs, and decides what the packs tab lists, in which order.</summary>
public sealed class PacksController : Component, IDataPersistable
{
    public const string SAVE_KEY = "PACKS_CONTROLLER_SAVE_ID";

    /// <summary>
    /// Set only when a monthly pack is given; it decides which card is highlighted.
    /// </summary>
    private string? m_LastUnlockedPackId;

    public required PacksTabView PacksView { private get; init; }
    public required PacksTabView PacksViewTablet { private get; init; }
    public required PacksPopupView PacksPopup { private get; init; }
    public required PacksPopupView PacksPopupTablet { private get; init; }
    public required StringHashSetVariable UnlockedPackIds { private get; init; }
    public required CalendarCollections CalendarCollections { private get; init; }
    public required PackNotificationsControllerSystem PackNotifications { private get; init; }
    public required GridlorePackGameEvent PackClickedEvent { private get; init; }
    public required GridloreGameEvent PackUnlockedEvent { private get; init; }
    public required GridloreGameEvent EnterPacksEvent { private get; init; }
    public required GridloreGameEvent DateChangedEvent { private get; init; }
    public required GridloreDatabase GridloreDatabase { private get; init; }
    public required UserData UserData { private get; init; }
    public required AppTime AppTime { private get; init; }

    /// <summary>The free pack of minis, which is listed ahead of the monthly packs.</summary>
    public required GridlorePack? MiniPack { private get; init; }

    public PacksPopupView CurrentPacksPopupView => LayoutUtils.IsPhone ? PacksPopup : PacksPopupTablet;

    private PacksTabView CurrentPacksView => LayoutUtils.IsPhone ? PacksView : PacksViewTablet;

    /// <summary>
    /// False sorts before true and OrderBy is stable, so each group keeps its order: A finished, B,
    /// C finished, D becomes B, D, A, C.
    /// </summary>
    public static IPack[] PutFinishedLast(List<IPack> packs) => [.. packs.OrderBy(pack => pack.IsFinished)];

    public void Initialize() => CheckUnlockMonthlyPacks();

    public void CheckUnlockMonthlyPacks()
    {
        // The saved ids keep a pack from being given twice, so they have to be loaded before
        // Initialize runs. If several packs are due, the last one given ends up as the last
        // unlocked.
        foreach (var pack in GridloreDatabase.GetMonthsAwardedForNewMonth().Where(pack => !UnlockedPackIds.Value.Contains(pack.PackID)))
        {
            Give(pack);

            // To a new player every pack is new.
            if (AppTime.CurrentDate != UserData.UserInstallDate) PackNotifications.SetNotificationsForMonthlyPack(pack);
            UnlockedPackIds.Value.Add(pack.PackID);
            m_LastUnlockedPackId = pack.PackID;
        }
    }

    /// <summary>
    /// Each step clears its own scroller first, so this can run on every event without doubling the
    /// cards.
    /// </summary>
    public void CreateScrollers()
    {
        CreateInProgressPacks();
        CreateMonthlyPacks();
        CreatePaidPacks();
    }

    /// <summary>The player's packs with their progress restored: the latest first, the finished ones last.</summary>
    public IPack[] GetAllInProgressPacksOrdered(out IPack? packToHighlight)
    {
        // AsEnumerable picks the Reverse of LINQ, which leaves the source in its own order. Union
        // drops a free pack that is already among the unlocked ones.
        List<IPack> packs = [.. GridloreDatabase.GetAllUnlockedPacks().AsEnumerable().Reverse().Union(GridloreDatabase.FreePacksFromStart)];
        foreach (var pack in packs) pack.SetModelsInPackToCorrectRuntimeData();
        packToHighlight = GetLatestUnlockedPack(packs);
        return PutFinishedLast(PutMiniBeforeUnlockedMonthlyPacks(packs));
    }

    /// <summary>
    /// Null when the last given pack is finished or not in the list; no other pack is highlighted
    /// in its place.
    /// </summary>
    public IPack? GetLatestUnlockedPack(IEnumerable<IPack> packs) =>
        packs.FirstOrDefault(pack => pack.PackID == m_LastUnlockedPackId && !pack.IsFinished);

    public List<IPack> PutMiniBeforeUnlockedMonthlyPacks(List<IPack> packs)
    {
        // The first unfinished monthly pack marks the place. The mini pack is removed before
        // IndexOf is asked, so the index is right even if it stood earlier: Mini, X, March becomes
        // X, March and then X, Mini, March. Without such a monthly pack, or without the mini pack
        // in the list, the order stays. The given list itself is changed.
        var monthly = packs.Find(pack => GridloreDatabase.PacksToAwardEachMonth.Contains(pack) && !pack.IsFinished);
        if (monthly is not null && MiniPack is not null && packs.Remove(MiniPack)) packs.Insert(packs.IndexOf(monthly), MiniPack);
        return packs;
    }

    public void CreateInProgressPacksForList(IPack[] packs, IPack? packToHighlight)
    {
        foreach (var pack in packs)
        {
            var isNew = PackNotifications.CheckPackIsNew(pack);
            // A null packToHighlight matches no card.
            CurrentPacksView.CreatePackForInProgressScroll(pack, () => SetupAndShowPopup(pack), isNew, pack == packToHighlight);
        }
    }

    public void SetupAndShowPopup(IPack pack)
    {
        PackClickedEvent.Raise(pack);
        CurrentPacksPopupView.SetupPopupForPack(pack);
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY, m_LastUnlockedPackId ?? "");

    /// <summary>
    /// The id is looked up in the catalogue, so one that is not found becomes null and highlights
    /// nothing.
    /// </summary>
    public void LoadData() => m_LastUnlockedPackId = GridloreDatabase.GetPackById(SafeRead.Entry<string>(SAVE_KEY).Value)?.PackID;

    protected override void OnStart()
    {
        // The ids of these packs are not added to UnlockedPackIds here; the list of packs in
        // progress adds the free packs by itself.
        foreach (var pack in GridloreDatabase.FreePacksFromStart.Where(pack => !pack.IsUnlocked)) Give(pack);
        EnterPacksEvent.Listen(CreateScrollers);
        PackUnlockedEvent.Listen(CreateScrollers);
        DateChangedEvent.Listen(CheckUnlockMonthlyPacks);
    }

    /// <summary>
    /// Unlike PackUnlocker, this charges nothing and sets no unlock priority.
    /// </summary>
    private static void Give(IPack pack)
    {
        pack.UnlockPack();
        pack.IsUnlocked = true;
    }

    private void CreateInProgressPacks()
    {
        CurrentPacksView.ClearProgressScroll();
        CreateInProgressPacksForList(GetAllInProgressPacksOrdered(out var packToHighlight), packToHighlight);
    }

    private void CreateMonthlyPacks()
    {
        CurrentPacksView.ClearCalendarScroll();
        // DayOfWeek counts from Sunday as 0. The stable sort moves only Sunday, to the end, which
        // gives Monday to Saturday and then Sunday.
        var fromMonday = Enum.GetValues<DayOfWeek>().OrderBy(day => day == DayOfWeek.Sunday);
        foreach (var pack in fromMonday.Select(CalendarCollections.GetCalendarCollectionForDay).Where(pack => !pack.IsUnlocked))
        {
            CurrentPacksView.CreatePackForCalendar(pack, () => SetupAndShowPopup(pack));
        }
    }

    private void CreatePaidPacks()
    {
        CurrentPacksView.ClearMinisScroll();
        // Goes by the saved ids, where the calendar packs go by their own IsUnlocked.
        foreach (var pack in GridloreDatabase.PaidPacks.Where(pack => !UnlockedPackIds.Value.Contains(pack.PackID)))
        {
            CurrentPacksView.CreatePackOnMiniScroll(pack, () => SetupAndShowPopup(pack));
        }
    }
}
