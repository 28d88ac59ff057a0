/*
 * Looks apps up in the InstalledApps setting, and plays a launch as a journal entry and a dialog.
 * StartThroughProxy repeats the lookup, so an intent made by hand for an unlisted id is refused.
 */
using Norrix.Platform.Apps;

namespace Norrix.VirtualDevice.Apps;

/// <summary>The apps that device.json lists as installed. Starting one only shows a notice: no id ever becomes a process.</summary>
public sealed class PackageManager(VirtualPhone phone) : StandIn(phone, "apps"), IPackageManager
{
    private const float IconSize = 200;

    public LaunchIntent? FindLaunchIntent(string packageId) => Phone.Settings.InstalledApps.Contains(packageId) ? new LaunchIntent(packageId) : null;

    public bool StartThroughProxy(LaunchIntent intent)
    {
        var starts = !IsFailing && FindLaunchIntent(intent.PackageId) is not null;
        Record(starts ? "started" : "refused", new { id = intent.PackageId, category = intent.Category });
        // Deferred, so the caller has its result before the notice appears.
        if (starts) Later(() => Phone.Dialogs.Show(NoticeFor(intent.PackageId)));
        return starts;
    }

    /// <summary>
    /// A listed id that belongs to no sibling app still gets a notice, titled with the id and
    /// without a picture.
    /// </summary>
    private static Dialog NoticeFor(string packageId)
    {
        var app = SiblingApp.All.FirstOrDefault(app => app.Id == packageId);
        return new Dialog(app?.Name ?? packageId, "On a phone, this app would open now.", new DialogButton("OK"))
        {
            Body = app is null ? null : Ui.Row(Space.None, Ui.Picture(app.Icon, IconSize)),
        };
    }
}
