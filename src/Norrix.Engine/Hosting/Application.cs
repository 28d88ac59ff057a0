namespace Norrix.Engine.Hosting;

/// <summary>What the running application knows about itself and the system under it.</summary>
public static class Application
{
    /// <summary>Raised after the components' quit hooks, before the last flush.</summary>
    public static event Action? Quitting
    {
        add => Host.Current.Quitting += value;
        remove => Host.Current.Quitting -= value;
    }

    public static string ProductName => Settings.App.ProductName;
    public static string CompanyName => Settings.App.CompanyName;
    public static string Identifier => Settings.App.Identifier;
    public static string Version => Settings.App.Version;
    public static string BuildId => Settings.App.BuildId.ToString("N");
    public static bool IsDevelopmentBuild => Settings.IsDevelopmentBuild;
    public static string EngineVersion { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static PlatformKind Platform => Settings.Platform;
    public static SystemLanguage SystemLanguage => Settings.Language;
    public static string DeviceName => "Virtual device";
    public static string DeviceModel => Settings.DeviceModel;
    public static string OperatingSystem => Settings.OperatingSystem;

    /// <summary>For the player's lasting files.</summary>
    public static string DataFolder => Settings.DataFolder;

    /// <summary>For files that may vanish between launches. It is made when first asked for.</summary>
    public static string CacheFolder => Directory.CreateDirectory(Path.Combine(DataFolder, "cache")).FullName;

    public static int TargetFrameRate { get => Host.Current.TargetFrameRate; set => Host.Current.TargetFrameRate = value; }
    public static bool IsFocused => Host.Current.IsGameFocused;

    private static LaunchSettings Settings => Launch.Current.Settings;

    /// <summary>Ends the launch in good order, once the present frame is over.</summary>
    public static void Quit() => Host.Current.RequestQuit();
}
