/*
 * Forces each kind of popup open and leaves it by clicks alone, then checks that the player is
 * back where they were with no fewer coins. NeedsABoard splits the kinds in two: those that can do
 * without a puzzle run on the home screen first, and the rest after OpenSmallPuzzle. The clicks
 * come from s_Clicks, or are a single Close for a kind that is not listed there.
 */
using Gridlore.Game.Tests.Board;

namespace Gridlore.Game.Tests.Shell.Popups;

/// <summary>A player who has no back key is never trapped in a popup, nor made to play, pay or watch in order to leave it.</summary>
public sealed class WayOutTests : BoardTest
{
    /// <summary>Whatever is not listed has a "Close".</summary>
    private static readonly Dictionary<PopupType, string[]> s_Clicks = new()
    {
        [PopupType.DAILY_REWARD] = ["Chest 1", "Close"],
        [PopupType.DAILY_STREAK_COMPLETE] = ["CLAIM REWARD", "Close"],
        [PopupType.FOUND_A_TREASURE_WORD_POPUP] = ["Continue"],
        [PopupType.UPDATE_THE_APP_POPUP] = ["No, thanks"],

        // Their cross leads through the store.
        [PopupType.OUT_OF_COINS] = ["Close", "Back"],
        [PopupType.LOW_COINS] = ["Close", "Back"],
    };

    [Fact]
    public void EveryKindOfPopupCanBeLeftWithTheMouseAlone()
    {
        var (popups, pack) = (Wiring.PopupManager, Wiring.Database.FreePacksFromStart[0]);
        Robot.Do(() => Wiring.PackNotifications.SetNotificationsForMonthlyPack(pack));

        // The order of the two loops matters, because the first expects the home screen and its
        // Classic button, which the puzzle opened in between replaces.
        var byType = Enum.GetValues<PopupType>().ToLookup(NeedsABoard);
        foreach (var type in byType[false]) ShowAndLeave(type, onBoard: false);

        OpenSmallPuzzle();
        foreach (var type in byType[true]) ShowAndLeave(type, onBoard: true);

        void ShowAndLeave(PopupType type, bool onBoard)
        {
            // Read before the popup shows, so a reward may raise the balance on the way out but a
            // payment fails the test.
            var coins = Coins;
            Robot.Do(() =>
            {
                // This kind needs a pack to tell of, so it goes through its own method, with a
                // callback that does nothing.
                if (type == PopupType.PACK_COMPLETE) popups.ShowPackCompletePopup(pack, () => { });
                else popups.ForceShowPopupOfType(type);
            });
            Assert.True(popups.IsShowingPopupRightNow, $"{type} did not show.");

            foreach (var click in s_Clicks.GetValueOrDefault(type, ["Close"])) Robot.Tap(click);
            Robot.Wait();
            // Being back means that the board takes typing again or, off the board, that Classic
            // can be tapped.
            var isBackInPlace = onBoard ? Robot.CanType : Robot.CanTap("Classic");
            Assert.True(isBackInPlace && !popups.IsShowingPopupRightNow && Coins >= coins, $"{type} was not left freely.");
        }
    }

    private static bool NeedsABoard(PopupType type) =>
        type is PopupType.ALMOST_THERE or PopupType.SHOW_LETTERS or PopupType.SHOW_WORD or PopupType.REVEAL_WRONG
            or PopupType.HINT_SHOW_LETTERS_POPUP or PopupType.NO_WRONG_LETTERS_FOUND or PopupType.FOUND_A_TREASURE_WORD_POPUP
            or PopupType.OUT_OF_COINS or PopupType.LOW_COINS;
}
