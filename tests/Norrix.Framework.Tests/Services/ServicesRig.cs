/*
 * Starts the reporting services on a TestPhone and turns the phone's journal into short strings
 * that tests can compare. A test calls Serve if it needs a remote configuration, then Start, and
 * afterwards Events or EventsOf. Work on the services goes through Host.Do, and the host's steps
 * let its results arrive.
 */
using Newtonsoft.Json;
using Norrix.Framework.Core.Startup;
using Norrix.Framework.Services.AppServices;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.CustomEvents;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;
using Norrix.Framework.Services.Social;

namespace Norrix.Framework.Tests.Services;

/// <summary>A phone on which consent, remote configuration, analytics and custom events run, and no other module.</summary>
internal sealed class ServicesRig(string country = "CA") : IDisposable
{
    public TestPhone Device { get; } = new(new DeviceOptions { Country = country });
    public HeadlessHost Host => Device.Host;

    public ServicesRig Serve(string remoteConfig)
    {
        // Start fetches this file, so it must be written before Start; it stays in the data folder
        // for later launches.
        File.WriteAllText(Path.Combine(Host.DataFolder, "remote-config.json"), remoteConfig);
        return this;
    }

    /// <summary>The first fetch ends before the readers exist, so a reader that only subscribed would miss it.</summary>
    public ServicesRig Start()
    {
        Host.Do(() =>
        {
            ConsentManager.CreateInstance().Initialize();
            ThreadManager.Create();
            FirebaseModule.CreateInstance().Initialize(new FirebaseAPI());
            RemoteConfigSystem.CreateInstance().Initialize();
        });
        Host.RunUntil(() => RemoteConfigSystem.Instance.InitialFetchDone);
        Host.Step(2);
        Host.Do(() =>
        {
            // The facebook manager is made first because both the frameworks and Analytics are
            // handed it, and custom events need the frameworks in turn.
            var facebook = FacebookManager.CreateInstance();
            NorrixInitializer.InitAppsFlyer(TestPhone.App, new AppDeclinationIOS());
            DefaultFrameworks.CreateInstance().Initialize(facebook);
            Analytics.Initialize(RemoteConfigSystem.Instance, facebook);
            CustomEventLib.CreateInstance()
                .Initialize(RemoteConfigSystem.Instance, new CustomEventsDataProvider(), DefaultFrameworks.Instance, EventManager.CreateInstance());
        });
        Host.RunUntil(() => Analytics.IsReady);
        return this;
    }

    public ServicesRig Relaunch(Action? before = null)
    {
        // The phone is new once this returns, so modes set on it belong in the callback, which
        // runs before any service starts. The country is kept.
        Device.Relaunch();
        before?.Invoke();
        return Start();
    }

    /// <summary>This launch's events, each as its name and then its parameters as JSON.</summary>
    public string[] Events(string service = "analytics") => [.. Device.Phone.Journal.Of(service, "event").Select(Describe)];

    public string[] EventsOf(Action action, string service = "analytics")
    {
        // This step lets events already under way arrive before the count is taken, so they are
        // not credited to the action.
        Host.Step();
        var before = Events(service).Length;
        Host.Do(action);
        Host.Step();
        return Events(service)[before..];
    }

    public void Dispose() => Device.Dispose();

    private static string Describe(JournalEntry entry)
    {
        // Missing and empty parameters both give just the name; double quotes become single ones
        // to keep expected strings readable.
        var parameters = entry.Details!["parameters"] is { HasValues: true } values ? values.ToString(Formatting.None) : "";
        return $"{entry.Details["name"]}{parameters}".Replace('"', '\'');
    }
}
