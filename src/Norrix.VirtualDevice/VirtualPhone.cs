using System.Collections.Concurrent;
using Norrix.Platform.Bridge;
using Norrix.VirtualDevice.Bridge;
using Norrix.VirtualDevice.Chrome;

namespace Norrix.VirtualDevice;

/// <summary>The phone that the game believes it runs on: the ground that all stand-ins share.</summary>
public sealed partial class VirtualPhone
{
    private const string DefaultCountry = "US";
    private const string InvariantRegion = "IV";

    private readonly ConcurrentDictionary<string, string> m_Modes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Timers m_Timers;

    private VirtualPhone(Launch launch, DeviceOptions options)
    {
        (Launch, Options) = (launch, options);
        Settings = DeviceFile.Read(DataFolder);
        foreach (var doubt in Settings.Doubts(s_ModesOfTheirOwn)) Log.Warning(doubt);
        if (Settings.SafeArea is { } insets) CoverScreen(insets.ToEdges());
        if (Launch.Screen.Insets != default) Stage.Add(new ScreenCutouts(Launch.Screen));
        string?[] countries = [options.Country, Settings.Country, options.SystemRegion];
        Country = countries.Select(AsCountry).FirstOrDefault(country => country is not null) ?? DefaultCountry;
        Journal = launch.Provide(new Journal(DataFolder, launch.Settings.Clock));
        Bridge = new NativeBridge(Journal);
        launch.Provide<INativeBridge>(Bridge);
        Dialogs = new PanelQueue(Stage);
        m_Timers = Stage.Add(new Timers());
        foreach (var (name, mode) in Settings.Modes.Concat(options.Modes)) SetMode(name, mode);
    }

    public Launch Launch { get; }
    public DeviceOptions Options { get; }
    public DeviceFile Settings { get; }

    /// <summary>Always two upper-case letters.</summary>
    public string Country { get; }

    public Journal Journal { get; }
    public NativeBridge Bridge { get; }
    public PanelQueue Dialogs { get; }
    public Stage Stage => Launch.Device;
    public string DataFolder => Launch.Settings.DataFolder;

    /// <summary>Gives the running launch its device. An entry point calls it once, before the game starts.</summary>
    public static VirtualPhone Install(DeviceOptions? options = null)
    {
        var phone = Launch.Current.Provide(new VirtualPhone(Launch.Current, options ?? new DeviceOptions()));
        phone.InstallStandIns();
        return phone;
    }

    /// <summary>A stand-in, by its own type or by the service that it plays.</summary>
    public T Get<T>() where T : class => Launch.Service<T>();

    public string ModeOf(string standIn) => m_Modes.GetValueOrDefault(standIn, Modes.Normal);

    public void SetMode(string standIn, string? mode) => m_Modes[standIn] = mode?.ToLowerInvariant() ?? Modes.Normal;

    /// <summary>Runs an action on the main thread in a later frame, also while the game is paused. Any thread may call it.</summary>
    public void After(float seconds, Action action) => Stage.Post(seconds > 0 ? () => m_Timers.When(Wait.RealSeconds(seconds), action) : action);

    private void CoverScreen(Edges insets)
    {
        if (Launch.Screen.IsRoomLeftBy(insets)) Launch.Screen = Launch.Screen.WithInsets(insets);
        else Log.Error($"The safe area of {DeviceFile.Name} leaves no room on a screen of {Launch.Screen.Width} x {Launch.Screen.Height}: {insets}.");
    }

    private static string? AsCountry(string? text) =>
        text?.Trim().ToUpperInvariant() is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] code && code != InvariantRegion ? code : null;

    /// <summary>Offers a stand-in under its own type and under each platform interface that it implements.</summary>
    private T Add<T>(T standIn) where T : class
    {
        foreach (var service in typeof(T).GetInterfaces().Where(type => type.Assembly == typeof(INativeBridge).Assembly))
            Launch.Provide(service, standIn);
        return Launch.Provide(standIn);
    }

    private sealed class Timers : Component;
}
