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
        return completed > 0 && completed == visits.Length ? 0 : 1;
    }
}
