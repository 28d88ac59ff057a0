/*
 * Drives the local notifications module and shows its permission, the notification that opened the
 * app and what is still to come. OnShown clears the page and calls AddRows, so the rows are built
 * there and not in CreateBaseUi.
 */
using Norrix.Framework.Engagement.Notifications;

namespace Norrix.Framework.DevTools.Pages.Engagement;

/// <summary>The notifications that are scheduled; schedules, tests and removes them.</summary>
/// <remarks>Its rows are made afresh at every showing.</remarks>
public sealed class LocalNotificationsDebugMenu : DebugMenuPage
{
    /// <summary>
    /// May be null; the buttons then do nothing and the rows that read it stay empty or say None.
    /// </summary>
    private static LocalNotifications? Module => LocalNotifications.UnsafeInstance;

    public override string GetPageTitle() => "Local Notifications";

    protected override void OnShown()
    {
        // Without this, a second showing would add the same rows below the first ones.
        ClearPage();
        AddRows();
    }

    private void AddRows()
    {
        AddButton("Clear Data", () => Module?.ClearData());
        AddText("Permission:", () => $"{Module?.HasPermission}");
        AddText("Open from notification:", GetOpener);
        AddButton("Schedule notifications", () => Module?.ScheduleNotifications());
        // Each button captures its own delay, so the three send with 1, 5 and 60 seconds.
        foreach (var seconds in (int[])[1, 5, 60]) AddButton($"Test in {seconds}s", () => Module?.SendTestNotification(seconds));
        AddButton("Remove Pending", () => Module?.ClearScheduledNotifications());
        AddButton("Dismiss Delivered", () => Module?.RemoveDeliveredNotifications());
        AddLongText("Next:", () => Module?.GetNextNotification());
        AddLongText("Upcoming: ", () => Module?.GetScheduledString());
    }

    /// <summary>
    /// A notification can only come from a module that exists, which is why Module is used without
    /// a null check in the first branch.
    /// </summary>
    private static string GetOpener() => Module?.GetReceivedNotification() is { } opener
        ? $"{opener.Title}\nRequestId: {opener.Id}\nCount: {Module.GetCountOfOpenAppByNotification()}"
        : "None";
}
