/*
 * Defines the names and parameters of the game's own events and offers them as static methods on
 * Analytics. The senders build their parameters with small helpers and end in Report, which files
 * the event under the game group. Puzzle events pass through SendForPuzzle, which puts an id in
 * front, made from the puzzle's date or else taken from the current pack.
 * InitializeGridloreAnalytics must therefore run before a puzzle without a date is reported. Where
 * the caller gives no origin, store events derive it from the menu's state.
 */
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Navigation;
using Norrix.Framework.Services.Reporting;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Gridlore.Game.Services.Reporting;

/// <summary>The catalogue of the game's own events, offered as senders of <see cref="Analytics"/>.</summary>
public static class GameAnalytics
{
    /// <summary>
    /// These keys are shared between events, so changing one alters the reports of every event that
    /// uses it.
    /// </summary>
    private const string ParamId = "id";
    private const string ParamOrigin = "origin";
    private const string ParamType = "type";
    private const string ParamSeconds = "seconds";
    private const string ParamDays = "days";
    private const string ParamName = "name";
    private const string ParamProductId = "product_id";

    /// <summary>
    /// Holds the variable and not the pack, so the id is looked up when an event is sent and
    /// follows a change of pack.
    /// </summary>
    private static readonly LaunchLocal<IPackVariable?> s_CurrentPackVariable = new();

    extension(Analytics)
    {
        /// <summary>The current pack names the puzzles that have no date.</summary>
        public static void InitializeGridloreAnalytics(IPackVariable packVariable) => s_CurrentPackVariable.Value = packVariable;

        public static void SendPuzzleStarted(CrosswordModel puzzle) => SendForPuzzle("qz_puzzle_start", puzzle);

        public static void SendPuzzleEnded(CrosswordModel puzzle, long seconds) =>
            SendForPuzzle("qz_puzzle_end", puzzle, new Parameter(ParamSeconds, seconds));

        public static void SendPowerUpPurchased(CrosswordModel puzzle, PowerupType powerupType) =>
            SendForPuzzle("qz_powerup_purchased", puzzle, new Parameter(ParamName, GetPowerUpNameBasedOnType(powerupType)));

        public static void SendPowerUpBoosterPurchaseFromStartboard(bool seeWrongChanged, bool revealLettersChanged) =>
            Report("qz_powerup_booster", Booster("see_wrong", seeWrongChanged), Booster("reveal_letters", revealLettersChanged));

        public static void SendStoreOpened(bool inGameplay) => Report("qz_store_open", StoreOrigin(inGameplay));

        public static void SendStoreStartPurchase(bool inGameplay, string productId) =>
            Report("qz_store_start_purchase", StoreOrigin(inGameplay), Id(productId));

        public static void SendStorePurchaseComplete(bool inGameplay, string productId) =>
            Report("qz_store_purchase", StoreOrigin(inGameplay), Id(productId));

        // Here the product goes under "product_id", while the other store events put it under
        // "id". A report that joins them has to read both keys. The days are counted by the
        // caller.
        public static void SendFirstPurchaseEvent(long daysSinceInstall, string productId, bool inGameplay) =>
            Report("qz_first_purchase", StoreOrigin(inGameplay), new(ParamDays, daysSinceInstall), new(ParamProductId, productId));

        // The VIP events take their origin from the menu alone, so it can be "store" or a tab, but
        // not "game" as in the plain store events.
        public static void SendVipStoreOpen() => Report("qz_vipstore_open", Origin(GetCurrentMenu()));

        public static void SendVipStartPurchase(string productId) => Report("qz_vipstore_start_purchase", Origin(GetCurrentMenu()), Id(productId));

        public static void SendVipPurchase(string productId) => Report("qz_vipstore_purchase", Origin(GetCurrentMenu()), Id(productId));

        public static void SendJourneyStart(CurrentJourneyData journey) => SendForJourney("qz_journey_start", journey);

        public static void SendJourneyEnd(CurrentJourneyData journey) => SendForJourney("qz_journey_end", journey);

        public static void SendRewardedClick(string origin) => Report("qz_rewarded_start", Origin(origin));

        public static void SendRewardedVideoClosed(string origin, bool isFastRewarded) =>
            Report("qz_rewarded_end", Origin(origin), VideoType(isFastRewarded));

        public static void SendFreeCoinsRewardedOpened(string origin) => Report("qz_freecoins_video_start", Origin(origin));

        public static void SendFreeCoinsRewardedEnd(string origin, bool isFastRewarded) =>
            Report("qz_freecoins_video_end", Origin(origin), VideoType(isFastRewarded));

        public static void SendPuzzleLiked(string puzzleId) => Report("qz_puzzle_liked", Id(puzzleId));

        public static void SendPuzzleDisliked(string puzzleId) => Report("qz_puzzle_disliked", Id(puzzleId));

        public static void SendPackLiked(string packId) => Report("qz_pack_liked", Id(packId));

        public static void SendPackDisliked(string packId) => Report("qz_pack_disliked", Id(packId));

        public static void SendShareStarted(string origin) => Report("qz_share_start", Origin(origin));

        /// <summary>The reports know this origin under the key of an id.</summary>
        public static void SendShareEnded(string origin) => Report("qz_share_end", Id(origin));

        // The stage is itself the event's name, sent as it is and without parameters, so the
        // caller must pass a complete name.
        public static void SendTutorialEvent(string stage) => Report(stage);

        public static void SendAchievementClaimedEvent(string achievementName) => Report("qz_achievement_claimed", Id(achievementName));
    }

    private static void Report(string name, params Parameter[] parameters) => Analytics.Send(Analytics.GroupGame, name, parameters);

    private static void SendForPuzzle(string name, CrosswordModel puzzle, params Parameter[] more)
    {
        // The manager is checked before the id is worked out, so nothing is looked up or logged
        // when there is none to send to. The extra parameters are built by the caller beforehand,
        // so an unknown power-up type throws either way. In the event, the id comes first.
        if (Analytics.ManagerExists) Report(name, [Id(GetIdOfCrossword(puzzle)), .. more]);
    }

    /// <summary>
    /// The "type" of a journey event is the journey's size, whereas for videos the same key holds
    /// "fast" or "normal".
    /// </summary>
    private static void SendForJourney(string name, CurrentJourneyData journey) =>
        Report(name, new(ParamType, journey.JourneySize), Id(GetJourneyDateId(journey)));

    private static Parameter Id(string id) => new(ParamId, id);
    private static Parameter Origin(string origin) => new(ParamOrigin, origin);
    private static Parameter StoreOrigin(bool inGameplay) => Origin(GetStoreOpenedOrigin(inGameplay));
    private static Parameter VideoType(bool isFast) => new(ParamType, isFast ? "fast" : "normal");
    /// <summary>
    /// True means that the player's choice was changed and is reported as "manual"; false becomes
    /// "auto".
    /// </summary>
    private static Parameter Booster(string name, bool wasChanged) => new(name, wasChanged ? "manual" : "auto");

    private static string GetIdOfCrossword(CrosswordModel puzzle)
    {
        // A full-size puzzle of 7 March 2024 becomes "20240307c" and the mini puzzle of that day
        // "20240307m". The last letter keeps the two apart, and the padded month and day keep the
        // length even.
        if (puzzle.DateOfCrossword is { IsNull: false } date) return $"{date.Year}{date.Month:D2}{date.Day:D2}{(puzzle.IsMiniPuzzle ? "m" : "c")}";
        // This id belongs to the pack, so puzzles without a date that are played from the same
        // pack share it in the reports.
        if (s_CurrentPackVariable.Value?.Value is { PackExcelId: { Length: > 0 } packId }) return packId;

        // Reached when the puzzle has no date and there is either no current pack or one without
        // an analytics id.
        Logger.ForceLogWarning("This should not happen check it");
        return "";
    }

    /// <summary>
    /// Week 7 with a Saturday in 2024 gives "2024/7", with no padding. The year is that of the
    /// Saturday, so a week across New Year counts towards the year in which its Saturday falls.
    /// </summary>
    private static string GetJourneyDateId(CurrentJourneyData journey) => $"{journey.SaturdayOfLatestJourney.Year}/{journey.JourneyWeekIndex}";

    /// <summary>
    /// During a game the tab is not looked at, so the origin is "game" whichever tab lies behind
    /// it.
    /// </summary>
    private static string GetStoreOpenedOrigin(bool inGameplay) => inGameplay ? "game" : NameOf(MainMenuScrollSystem.CurrentTab);

    /// <summary>
    /// The store is tested first because NameOf has no name for it.
    /// </summary>
    private static string GetCurrentMenu() => MainMenuScrollSystem.IsOnStore ? "store" : NameOf(MainMenuScrollSystem.CurrentTab);

    /// <summary>
    /// A tab without an entry throws, so a new tab needs a name here before a store can be opened
    /// from it.
    /// </summary>
    private static string NameOf(UITab tab) => tab switch
    {
        UITab.HOME => "home",
        UITab.CALENDAR => "calendar",
        UITab.PACKS => "packs",
        UITab.ACHIEVEMENTS => "achievements",
        UITab.JOURNEY => "journey",
        _ => throw new ArgumentOutOfRangeException(nameof(tab)),
    };

    /// <summary>
    /// "see_wrong" and "reveal_letters" also serve as parameter keys in the booster event, so
    /// change them in both places. A power-up type that is not listed throws.
    /// </summary>
    private static string GetPowerUpNameBasedOnType(PowerupType type) => type switch
    {
        PowerupType.SHOW_WRONG => "see_wrong",
        PowerupType.REVEAL_LETTERS => "reveal_letters",
        PowerupType.SHOW_WORD => "reveal_word",
        _ => throw new InvalidOperationException("Should not happen"),
    };
}
