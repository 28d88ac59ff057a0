/*
 * Checks the order, timing and outcome of module starts in NorrixInitializer, and how attribution
 * waits for consent. Most tests take an emptied initializer from WithoutModules, add modules that
 * note their names in a list, call Initialize and step the host. The first module starts within
 * Initialize itself, and the later ones may need further frames.
 */
using Norrix.Framework.Core.Startup;
using Norrix.Framework.Core.Versioning;
using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Consent;
using Norrix.VirtualDevice.Basics;
using Norrix.VirtualDevice.Services;

namespace Norrix.Framework.Tests.Core.Startup;

public sealed class StartupTests
{
    /// <summary>
    /// When allowed, "slow" waits until the others are done and "initialized" was raised. Otherwise
    /// it keeps the place in which it was added, and both events follow at the end.
    /// </summary>
    [Theory]
    [InlineData(true, "one two initialized slow finished")]
    [InlineData(false, "one slow two initialized finished")]
    public void AsynchronousModulesComeInASecondPassOnlyIfTheAppAllowsIt(bool allowed, string expected)
    {
        using var test = new TestPhone(app: TestPhone.App with { EnableAsynchronousInitialization = allowed });
        var initializer = WithoutModules(test);
        var steps = new List<string>();
        foreach (var name in new[] { "one", "slow", "two" }) initializer.AddModule(name, () => steps.Add(name), asynchronous: name == "slow");
        initializer.OnInitialized += () => steps.Add("initialized");
        initializer.OnAsyncInitialized += () => steps.Add("finished");

        initializer.Initialize();
        test.Host.Step(3);

        Assert.Equal(expected, string.Join(' ', steps));
        Assert.Equal(["Zq 1.0.0"], test.Phone.Get<CrashReporter>().Breadcrumbs);
        Assert.Equal(1, BuildNumber.GetBuildNumber());
    }

    /// <summary>
    /// Empty, partly numeric and too large texts give zero and one logged error instead of an
    /// exception, while a trailing line break is accepted.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(" ", 0)]
    [InlineData("12b", 0)]
    [InlineData("99999999999", 0)]
    [InlineData("42\n", 42)]
    public void ABuildNumberThatCannotBeReadIsAnErrorAndCountsAsZero(string? text, int number)
    {
        using var test = new TestPhone();

        Assert.Equal(number, BuildNumber.FromText(text));
        Assert.Equal(number == 0 ? 1 : 0, test.Errors.Count);
        Assert.Empty(test.Exceptions);
    }

    [Fact]
    public void EachModuleEndsAsItFaredAndTheOthersStillStart()
    {
        using var test = new TestPhone();
        var initializer = WithoutModules(test);
        initializer.AddModule("throws", () => throw new InvalidOperationException());
        // This exception is a request to be switched off: it gives the status Disabled and no
        // crash report.
        initializer.AddModule("off", () => throw new DisableModuleException());
        // Here the factory fails, so the start action is never reached.
        initializer.AddModule<object>("unmade", () => throw new InvalidOperationException(), () => { });
        initializer.AddModule("gives up", GivingUp.CreateInstance, () => GivingUp.Instance.GiveUp());
        initializer.AddModule("sound", Healthy.CreateInstance, () => { });

        initializer.Initialize();
        test.Host.Step(5);

        Assert.Equal(
            [ModuleStatus.Error, ModuleStatus.Disabled, ModuleStatus.Error, ModuleStatus.Error, ModuleStatus.Ready],
            initializer.AllModules.Values.Select(module => module.GetStatus()));
        Assert.True(Healthy.Instance.Ready && initializer.Initialized);
        // "unmade" was added third but is reported first, because modules are made before any is
        // started. "gives up" sets its status without throwing, so it has no report.
        Assert.Equal(
            ["InitializeModuleException: unmade initialization", "InitializeModuleException: throws initialization"],
            test.Phone.Get<CrashReporter>().Reports);
    }

    [Fact]
    public void ASecondCallDuringAWaitStartsNoModuleTwice()
    {
        using var test = new TestPhone();
        var initializer = WithoutModules(test);
        var (steps, hasAnswered) = (new List<string>(), false);
        // The module starts at once, but those behind it are held back until this condition is
        // true.
        initializer.AddModule("waits", () => steps.Add("waits")).HoldsUntil = () => hasAnswered;
        initializer.AddModule("next", () => steps.Add("next"));

        initializer.Initialize();
        initializer.AddModuleAtTheBeginning("late", () => new object(), () => steps.Add("late"));
        // The name is already taken, so this action must not run; the first "next" stays in its
        // place.
        initializer.AddModuleAtTheBeginning("next", () => new object(), () => steps.Add("duplicate"));
        initializer.Initialize();
        test.Host.Step(5);
        // The second Initialize neither restarts "waits" nor passes over it to the modules behind.
        Assert.Equal(["waits"], steps);
        Assert.False(initializer.Initialized);

        hasAnswered = true;
        test.Host.Step(3);
        // "late" was put at the beginning during the wait, so it comes before "next" but after the
        // module already started.
        Assert.Equal(["waits", "late", "next"], steps);
    }

    [Fact]
    public void ModulesThatTakeLongStartOneAFrameInTheirOrder()
    {
        using var test = new TestPhone();
        var initializer = WithoutModules(test);
        var steps = new List<string>();
        foreach (var name in new[] { "one", "two", "three" })
        {
            initializer.AddModule(name, () =>
            {
                // Long enough to use up a frame's share, which pushes the next module into the
                // following frame.
                Thread.Sleep(5);
                steps.Add(name);
            });
        }

        initializer.Initialize();
        // No frame has been stepped yet, so the first module ran inside Initialize.
        Assert.Equal(["one"], steps);

        test.Host.Step();
        Assert.Equal(["one", "two"], steps);
        Assert.False(initializer.Initialized);

        test.Host.Step();
        Assert.Equal(["one", "two", "three"], steps);
        Assert.True(initializer.Initialized);
    }

    [Fact]
    public void ModulesWaitOutFramesThatAreBusyAlreadyButOnlyAFew()
    {
        using var test = new TestPhone();
        var initializer = WithoutModules(test);
        var steps = new List<string>();
        initializer.AddModule("one", () =>
        {
            // Spends the whole share of the first frame, so "two" and "three" have to wait for
            // later ones.
            Thread.Sleep(FrameBudget.PerFrame);
            steps.Add("one");
        });
        foreach (var name in new[] { "two", "three" }) initializer.AddModule(name, () => steps.Add(name));

        initializer.Initialize();
        // From here every frame looks busy, and modules are put off for up to LongestWait frames.
        test.Host.FixedFrameTaken = FrameRoom.BusyFrame;
        test.Host.Step(FrameBudget.LongestWait);
        Assert.Equal(["one"], steps);

        // One frame past the limit the wait is over, but a busy frame lets just one module
        // through.
        test.Host.Step();
        Assert.Equal(["one", "two"], steps);

        // A frame of exactly BusyFrame counts as busy; one tick less does not, so "three" starts
        // without a further wait.
        test.Host.FixedFrameTaken = FrameRoom.BusyFrame - TimeSpan.FromTicks(1);
        test.Host.Step();
        Assert.Equal(["one", "two", "three"], steps);
    }

    [Fact]
    public void AttributionWaitsForAConsentManagerAndStartsStoppedWithoutConsent()
    {
        using var test = new TestPhone(new DeviceOptions { Country = "DE" });
        var attribution = test.Phone.Get<AttributionService>();
        AppsFlyer.SendEvent("before the start");
        // Without a ConsentManager the start is refused with an exception, so the manager has to
        // be created first.
        Assert.Throws<InvalidOperationException>(() => NorrixInitializer.InitAppsFlyer(TestPhone.App, new AppDeclinationIOS()));

        ConsentManager.CreateInstance().Initialize();
        NorrixInitializer.InitAppsFlyer(TestPhone.App, new AppDeclinationIOS());
        test.Host.Step(2);
        // The service has started but stays stopped, as consent has not been given yet.
        Assert.True(attribution.IsStopped);

        ConsentManager.Instance.GiveConsent();
        AppsFlyer.SendEvent("after consent");
        var sent = test.Phone.Journal.Of(AttributionService.StandInName, "event").Select(entry => (string)entry.Details!["name"]!);
        // The event sent before the start was dropped, not kept for later.
        Assert.Equal(["after consent"], sent);
    }

    private static NorrixInitializer WithoutModules(TestPhone test)
    {
        // InitializeOnAwake is off because adding the component to the stage could otherwise start
        // it before the test has added its modules.
        var initializer = test.Host.Game.Add(new NorrixInitializer { Config = new NorrixConfig(), InitializeOnAwake = false });
        initializer.CollectModules();
        // Both lists are emptied after collecting, so that a test's steps come from its own
        // modules alone.
        initializer.Modules.Clear();
        initializer.AsynchronousModules.Clear();
        return initializer;
    }

    private sealed class Healthy : Module<Healthy>;

    private sealed class GivingUp : Module<GivingUp>
    {
        /// <summary>
        /// Fails by status alone, the way a module reports trouble without throwing.
        /// </summary>
        public void GiveUp() => Status = ModuleStatus.Error;
    }
}
