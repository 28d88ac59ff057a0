using System.CommandLine;

namespace Gridlore.Playtest.Gallery;

/// <summary>Writes a picture of every screen, on each device.</summary>
internal sealed class GalleryCommand : Command
{
    private static readonly (string Name, VirtualScreen Screen)[] s_Devices =
        [("phone", VirtualScreen.Phone), ("small-phone", VirtualScreen.SmallPhone), ("tablet", VirtualScreen.Tablet)];

    public GalleryCommand() : base("gallery", "Writes DEVICE/NAME.png for each device and screen, and lists the texts that do not fit.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only =
            new Option<string>("--only") { Description = "Runs only the tours whose pictures' names begin like this.", HelpName = "NAME-PREFIX" };
        Add(folder);
        Add(only);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
    }

    private static int Run(string folder, string prefix)
    {
        var visits = s_Devices.SelectMany(_ => Tour.All(), (device, tour) => (Device: device, Tour: tour))
            .Where(visit => visit.Tour.Name.StartsWith(prefix) || prefix.StartsWith($"{visit.Tour.Name}-"))
            .ToArray();
        var completed = visits.AsParallel().Count(visit => visit.Tour.Take(visit.Device.Screen, Path.Combine(folder, visit.Device.Name)));
        foreach (var (device, tour) in visits)
        {
            foreach (var remark in tour.Remarks) Console.WriteLine($"{device.Name}/{remark}");
        }

        Console.WriteLine($"{completed} of {visits.Length} tours completed; the pictures are in {folder}.");
        var picturesEveryPopup = prefix.Length > 0 || WarnOfPopupsNotPictured(visits);
        return completed > 0 && completed == visits.Length && picturesEveryPopup ? 0 : 1;
    }

    /// <summary>Lists, for each device, the kinds of popup that no picture shows, and returns whether there are none.</summary>
    private static bool WarnOfPopupsNotPictured(((string Name, VirtualScreen Screen) Device, Tour Tour)[] visits)
    {
        var missing = visits.GroupBy(visit => visit.Device.Name)
            .Select(device => (Device: device.Key, Kinds: Enum.GetValues<PopupType>().Except(device.SelectMany(visit => visit.Tour.PopupsPictured)).ToArray()))
            .Where(device => device.Kinds.Length > 0)
            .ToArray();
        foreach (var (device, kinds) in missing) Console.WriteLine($"{device}: no picture shows the popup for {string.Join(", ", kinds)}");
        return missing.Length == 0;
    }
}
