/*
 * Follows one game through sharing, the sibling apps, reminders and ratings. The relaunches move
 * its clock on, so the reminders come after the steps done on the first day.
 */
using Norrix.Framework.Engagement.Rating;

namespace Gridlore.Playtest.Gallery;

/// <summary>The sibling apps, the share sheet, a missed reminder, the game's request for a rating and the star dialog.</summary>
public sealed class EngagementTour : Tour
{
    protected override bool ShowsReminders => true;

    protected override void Walk()
    {
        // Lists one sibling as installed, so that Owl Quiz and Leaf Lines give different pictures.
        var player = Start(new RobotOptions { Files = { ["device.json"] = """{"InstalledApps": ["com.vesk.owlquiz"]}""" } }).CloseEverything();
        player.Tap("Share");
        Shot("share");
        player.Tap("Save Picture");
        Shot("share-saved");

        player.Press(Key.Back).Tap("Settings").Wait().Tap("More Games");
        Shot("more-games", afterSeconds: 2);
        player.Tap("Leaf Lines");
        Shot("mini-store", afterSeconds: 2);
        player.Tap("Owl Quiz");
        Shot("installed-app");

        player.Relaunch(TimeSpan.FromDays(3) + TimeSpan.FromHours(1));
        Shot("reminder-journey");
        // A day after the previous relaunch, so four days and an hour or more after the start.
        player.Relaunch(TimeSpan.FromDays(1));
        Shot("reminder");
        player.CloseEverything().ShowPopup(PopupType.RATE_US_POPUP);
        Shot("rate-us");
        player.Press(Key.Back).Wait(6).Do(AppRatingModule.Instance.ShowRatingPopup).Tap("Star 4");
        Shot("rating");
    }
}
