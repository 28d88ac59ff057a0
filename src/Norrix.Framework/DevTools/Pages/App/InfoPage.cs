/*
 * Lists facts about the build, the device and the framework's startup, and offers the Firebase
 * token by email or log. GetInfo runs once, when the rows are made, while the version, the state
 * colour and the token row are handed over as functions. The two token buttons look the token up
 * at each press.
 */
using System.Text;
using Norrix.Framework.Core.Startup;
using Norrix.Framework.Core.Versioning;
using Norrix.Framework.DevTools.LogConsole;
using Norrix.Framework.Services.AppServices;
using Version = Norrix.Framework.Core.Versioning.Version;

namespace Norrix.Framework.DevTools.Pages.App;

/// <summary>Facts about the build and the device: the one page that an ordinary player can reach.</summary>
public sealed class InfoPage : DebugMenuPage
{
    public override string GetPageTitle() => "Info";

    /// <summary>
    /// When the menu opens for production only, it hides the tabs whose page answers false here,
    /// and it does not open if no tab is left.
    /// </summary>
    public override bool IsAvailableInProduction() => true;

    protected override void CreateBaseUi()
    {
        // Starts off to match FpsDebugger, which the menu creates disabled. Even when enabled, the
        // display stays hidden unless the device counts as a debug one.
        AddToggle("Profiler", false, isOn => MenuSystem.FpsDebugger.Enabled = isOn);
        AddLongText("", GetNorrixInfo);
        AddState("Modules State:", GetNorrixStatus);
        AddLongText("", GetInfo());
        AddLongText("", GetDynamicInfo);
        AddButton("Email Token", () => Native.OpenNativeEmailComposer(App.QaEmail, "Token", GetFirebaseTokenId() ?? ""));
        AddButton("Log Token", () => Logger.ForceLog($"Firebase Token Id: {GetFirebaseTokenId()}"));
    }

    private static string GetNorrixInfo() => new StringBuilder().AppendValue("Zq Version:", Version.Get()).Gray();

    private static string GetDynamicInfo() => new StringBuilder().AppendValue("Firebase Token ID", GetFirebaseTokenId()).Gray();

    /// <summary>
    /// "None" stands for a missing module; a module that is there may still give null, which the
    /// email button turns into an empty body.
    /// </summary>
    private static string? GetFirebaseTokenId() => FirebaseModule.HasInstance ? FirebaseModule.Instance.FirebaseTokenID : "None";

    private static string GetBuildOptions() => string.Join(", ", BuildOptions.Options);

    private static string GetInfo() => new StringBuilder()
        .AppendValue("Company Name ", Application.CompanyName)
        .AppendValue("Product Name ", Application.ProductName)
        .AppendValue("Identifier ", Application.Identifier)
        .AppendValue("Version ", Application.Version)
        .AppendValue("Build Number", BuildNumber.GetBuildNumber())
        .AppendValue("Build Id", Application.BuildId)
        .AppendValue("Build Options", GetBuildOptions())
        .AppendValue("System Language", Application.SystemLanguage)
        .AppendValue("Device Name", Application.DeviceName)
        .AppendValue("Device Model", Application.DeviceModel)
        .AppendValue("Native.DeviceModel ", Native.DeviceModel)
        .AppendValue("Operating System", Application.OperatingSystem)
        .AppendValue("Engine Version", Application.EngineVersion)
        .Gray();

    /// <summary>
    /// The first match wins: an exception outranks any progress, and with both Initialized and
    /// AsyncInitialized set the colour is green, not cyan. A missing initializer falls to the last
    /// case. The console's own colours are preferred where it exists.
    /// </summary>
    private static Color GetNorrixStatus() => NorrixInitializer.Instance switch
    {
        { Exception: not null } => DebugConsole.Instance?.ErrorColor ?? DebugText.PureRed,
        { ModulesCollected: true, AsyncInitialized: true } => DebugText.PureGreen,
        { ModulesCollected: true, Initialized: true } => DebugText.PureCyan,
        _ => DebugConsole.Instance?.WarningColor ?? DebugText.StandardYellow,
    };
}
