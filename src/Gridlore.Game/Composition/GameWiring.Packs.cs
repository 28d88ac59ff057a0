/*
 * Builds the packs tab, its sheets and the popups about packs, and ties them together through
 * shared events and variables. A property creates its object on first read and caches it, but the
 * backing field is set only once the initializer has finished. Two properties that read each other
 * directly would therefore recurse without end. The controller holds both the phone and the tablet
 * views, and both sheets unlock through one PackUnlocker.
 */
using Gridlore.Game.Meta.Packs;
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Composition;

// The packs tab, its sheet and the popups about packs.
public sealed partial class GameWiring
{
    /// <summary>
    /// MiniPack is the first free starting pack whose puzzles are all mini puzzles, or the default
    /// value if none qualifies. All is true for an empty list, so a pack without puzzles would
    /// match too. The search runs once, when the controller is made.
    /// </summary>
    public PacksController PacksController => field ??= new()
    {
        PacksView = PacksViewPhone,
        PacksViewTablet = PacksViewTablet,
        PacksPopup = PackSheetPhone,
        PacksPopupTablet = PackSheetTablet,
        UnlockedPackIds = Variables.UnlockedPackIds,
        CalendarCollections = CalendarCollections,
        PackNotifications = PackNotifications,
        PackClickedEvent = Events.PackOpened,
        PackUnlockedEvent = Events.PackUnlocked,
        EnterPacksEvent = Events.GoToPacks,
        DateChangedEvent = Events.DayChanged,
        GridloreDatabase = Database,
        UserData = UserData,
        AppTime = AppTime,
        MiniPack = Array.Find(Database.FreePacksFromStart, pack => pack.GridloreInPack.All(puzzle => puzzle.IsMiniPuzzle)),
    };

    public PackNotificationsControllerSystem PackNotifications => field ??= new()
    {
        CrosswordDB = Database,
        OnPackOpenedEvent = Events.PackOpened,
        OnNumberOfPacksWithNotifyChanged = Events.PackBadgesChanged,
    };

    public PackCompletePopup PackCompletePopup => field ??= new()
    {
        PacksController = PacksController,
        LeaveGameEvent = Events.LeaveGame,
        UserCoins = Coins,
    };

    public NewPackAvailablePopup NewPackAvailablePopup =>
        field ??= new() { PackNotificationController = PackNotifications, ScrollSystem = Navigation, AppTime = AppTime };

    private DeviceTwins PacksTab => field ??= new(Ui.Stack(PacksViewPhone, PackSheetPhone), Ui.Stack(PacksViewTablet, PackSheetTablet));

    private PacksTabView PacksViewPhone => field ??= new(isTablet: false) { OnGoToPacksTab = Events.GoToPacks };
    private PacksTabView PacksViewTablet => field ??= new(isTablet: true) { OnGoToPacksTab = Events.GoToPacks };
    private PacksPopupView PackSheetPhone => field ??= NewPackSheet(PacksViewPhone, isTablet: false);
    private PacksPopupView PackSheetTablet => field ??= NewPackSheet(PacksViewTablet, isTablet: true);

    /// <summary>
    /// Cached like its neighbours, in spite of the New in its name. PackNotifications gets the same
    /// PackBadgesChanged event under another property name, and that links the two.
    /// </summary>
    private PacksBottomBarNotificationIconView NewPacksBadge =>
        field ??= new() { OnNumberOfPacksNotStartedChanged = Events.PackBadgesChanged, PackNotifications = PackNotifications };

    private PackUnlocker PackUnlocker => field ??= new()
    {
        UnlockedPacks = Variables.UnlockedPackIds,
        UserCoins = Coins,
        CurrentUnlockPriority = Variables.UnlockPriority,
        UserData = UserData,
        GoToStoreEvent = Events.GoToStore,
        OnPackUnlock = Events.PackUnlocked,
    };

    /// <summary>
    /// Makes a new sheet on each call, which the two sheet properties cache. The tab must be for
    /// the same kind of device as isTablet says. PackItemTemplate is a function, so each call of it
    /// yields a separate item.
    /// </summary>
    private PacksPopupView NewPackSheet(PacksTabView tab, bool isTablet) => new(isTablet)
    {
        PacksTabView = tab,
        Unlocker = PackUnlocker,
        PackItemTemplate = () => new()
        {
            CurrentPack = Variables.CurrentPack,
            SetCurrentGameplayCrosswordEvent = Events.SetCrossword,
            GoToGameEvent = Events.GoToGame,
        },
        OnLeaveGame = Events.LeaveGame,
    };
}
