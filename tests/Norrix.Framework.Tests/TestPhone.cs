namespace Norrix.Framework.Tests;

/// <summary>A headless launch on a virtual phone, with an app configuration and no module started.</summary>
public sealed class TestPhone : IDisposable
{
    private readonly DeviceOptions? m_Options;
    private readonly AppDeclinationAndroid m_App;

    public TestPhone(DeviceOptions? options = null, AppDeclinationAndroid? app = null, Func<LaunchSettings, LaunchSettings>? adjust = null)
    {
        (m_Options, m_App) = (options, app ?? App);
        Host = new HeadlessHost(adjust);
        Phone = Install();
    }

    public static AppDeclinationAndroid App { get; } = new() { CompanyName = "Norrix", ContactUsEmail = "help@example.invalid" };

    public HeadlessHost Host { get; private set; }
    public VirtualPhone Phone { get; private set; }
    public IReadOnlyList<string> Errors => Host.Logged(LogKind.Error);
    public IReadOnlyList<string> Exceptions => Host.Logged(LogKind.Exception);

    /// <summary>The texts that the device shows above the game.</summary>
    public IReadOnlyList<string> DeviceTexts => [.. Host.Device.Root.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Clicks the topmost control with this text or name on the device's stage, and lets the answer arrive.</summary>
    public void TapOnDevice(string textOrName)
    {
        Button? button = null;
        Host.RunUntil(() => (button = Host.Device.Root.FindAll<Button>().LastOrDefault(Matches)) is not null,
            what: $"\"{textOrName}\" can be tapped");
        Host.Click(button!.SceneObject.WorldRect.Center);
        Host.Step();

        bool Matches(Button it) => Host.Device.Input.CanClick(it) &&
            (it.SceneObject.Name == textOrName || it.SceneObject.FindAll<Label>().Any(label => label.Text == textOrName));
    }

    /// <summary>Quits, and starts again on the same files and clock.</summary>
    public void Relaunch(DeviceOptions? options = null)
    {
        Host = Host.Relaunch();
        Phone = Install(options);
    }

    public void Dispose() => Host.Dispose();

    private VirtualPhone Install(DeviceOptions? options = null)
    {
        var phone = VirtualPhone.Install(options ?? m_Options);
        Host.Game.Add(new AppDeclinationManager { Android = m_App, IOS = new AppDeclinationIOS() });
        return phone;
    }
}
