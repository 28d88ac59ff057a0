/*
 * Defines the gallery command, which pairs each device with each tour, keeps the pairs that fit
 * the prefix and runs them in parallel. Once all have ended, it prints their remarks and a
 * summary. A run without a prefix also checks that each popup kind was pictured on each device.
 * The exit code tells whether everything succeeded.
 */
using System.CommandLine;

namespace Gridlore.Playtest.Gallery;

/// <summary>Writes a picture of every screen, on each device.</summary>
internal sealed class GalleryCommand : Command
{
    /// <summary>
    /// The names serve as folder names and as the keys by which the popup check groups its visits.
    /// </summary>
    private static readonly (string Name, VirtualScreen Screen)[] s_Devices =
        [("phone", VirtualScreen.Phone), ("small-phone", VirtualScreen.SmallPhone), ("tablet", VirtualScreen.Tablet)];

    // In pixels: a phone's notch and gesture bar, and a tablet's rounded corners.
    private static readonly Edges s_PhoneInsets = new(Left: 0, Top: 132, Right: 0, Bottom: 63);
    private static readonly Edges s_TabletInsets = new(Left: 36, Top: 48, Right: 36, Bottom: 40);

    public GalleryCommand() : base("gallery", "Writes DEVICE/NAME.png for each device and screen, and lists the texts that do not fit.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only =
            new Option<string>("--only") { Description = "Runs only the tours whose pictures' names begin like this.", HelpName = "NAME-PREFIX" };
        var insets = new Option<bool>("--insets") { Description = "Gives each device a notch, or rounded corners, to keep clear of." };
        Add(folder);
        Add(only);
        Add(insets);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "", parsed.GetValue(insets)));
    }

    /// <summary>
    /// Only the tablet gets the rounded corners; both phones share the notch.
    /// </summary>
    private static (string Name, VirtualScreen Screen) WithInsets((string Name, VirtualScreen Screen) device) =>
        (device.Name, device.Screen.WithInsets(device.Screen == VirtualScreen.Tablet ? s_TabletInsets : s_PhoneInsets));

    private static int Run(string folder, string prefix, bool hasInsets)
    {
        var devices = hasInsets ? [.. s_Devices.Select(WithInsets)] : s_Devices;
        // The prefix may be shorter or longer than a tour's name: a tour named home is kept for ho
        // and also for home-first-day, and then runs whole. The array matters too, since the
        // remarks and popups are read later from the same tours that ran.
        var visits = devices.SelectMany(_ => Tour.All(), (device, tour) => (Device: device, Tour: tour))
            .Where(visit => visit.Tour.Name.StartsWith(prefix) || prefix.StartsWith($"{visit.Tour.Name}-"))
            .ToArray();
        var completed = visits.AsParallel().Count(visit => visit.Tour.Take(visit.Device.Screen, Path.Combine(folder, visit.Device.Name)));
        // Printed after the parallel run and in the order of the visits, so the lines of different
        // tours do not mix.
        foreach (var (device, tour) in visits)
        {
            foreach (var remark in tour.Remarks) Console.WriteLine($"{device.Name}/{remark}");
        }

        Console.WriteLine($"{completed} of {visits.Length} tours completed; the pictures are in {folder}.");
        // A prefix leaves tours out, so missing popups are then expected and the check is skipped.
        var picturesEveryPopup = prefix.Length > 0 || WarnOfPopupsNotPictured(visits);
        // Without the test for more than zero, a prefix that fits no tour would pass as 0 of 0.
        return completed > 0 && completed == visits.Length && picturesEveryPopup ? 0 : 1;
    }

    /// <summary>Lists, for each device, the kinds of popup that no picture shows, and returns whether there are none.</summary>
    private static bool WarnOfPopupsNotPictured(((string Name, VirtualScreen Screen) Device, Tour Tour)[] visits)
    {
        // Joins the popups of all tours on a device before comparing, so it is enough that one
        // tour shows a kind.
        var missing = visits.GroupBy(visit => visit.Device.Name)
            .Select(device => (Device: device.Key, Kinds: Enum.GetValues<PopupType>().Except(device.SelectMany(visit => visit.Tour.PopupsPictured)).ToArray()))
            .Where(device => device.Kinds.Length > 0)
            .ToArray();
        foreach (var (device, kinds) in missing) Console.WriteLine($"{device}: no picture shows the popup for {string.Join(", ", kinds)}");
        return missing.Length == 0;
    }
}
