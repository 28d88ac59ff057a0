/*
 * Drives the consent screens with a Robot and checks what they leave in ConsentManager. Accepted
 * terms and given consent are two separate states: a player can keep the first and lose the
 * second. The tests cover the terms at launch, the consent page in the settings and the
 * stand-alone CCPA panel, with the country option deciding which choices appear. OnConsentPage
 * brings a player to the settings page for the tests that begin there.
 */
using Norrix.Framework.Services.Consent;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Services;

namespace Gridlore.Game.Tests.Services.Consent;

public sealed class TermsTests
{
    [Fact]
    public void EuropeMeetsTheTermsBeforeAnyServiceStarts()
    {
        using var player = Robot.Start(new RobotOptions { Country = "DE" }).Press(Key.Back);
        Assert.Empty(player.Host.Game.Input.Keys);
        Assert.Equal(3, player.Controls.Count);
        // No service module may even be collected while the terms are open; the start goes on
        // after Accept.
        Assert.False(Wiring.Initializer.ModulesCollected);

        player.Tap("Accept").WaitFor(() => Wiring.Initializer.AsyncInitialized).Wait();
        Assert.DoesNotContain(Wiring.Initializer.AllModules.Values, module => module.GetStatus() == ModuleStatus.Error);
        Assert.Single(player.Reported("qz_"), "qz_app_launch");

        // The answer outlives the launch, so the terms do not come up a second time.
        Assert.False(player.Relaunch().CanTap("Accept"));
    }

    /// <summary>
    /// Both buttons bring the terms back. In Germany consent is gone at once, while the American
    /// one still stands when the terms appear.
    /// </summary>
    [Theory]
    [InlineData("DE", "Withdraw Consent", "Withdraw", false)]
    [InlineData("US", "Stop Sharing Data", "Stop", true)]
    public void WithdrawingBringsTheTermsBack(string country, string button, string answer, bool keepsConsent)
    {
        using var player = OnConsentPage(country).Tap(button).Tap(answer).Wait();
        Assert.Equal(keepsConsent, ConsentManager.HasConsent);

        player.Tap("Accept").Do(Wiring.SettingsPanel.Open).Wait();
        Assert.True(ConsentManager.HasConsent);
        Assert.True(player.CanTap("Consent and Privacy"));
    }

    [Fact]
    public void ACalifornianZipCodeLeadsToOptingOut()
    {
        // Four digits are too few to enable Validate here. The fifth makes 10001, a complete zip
        // code but not a Californian one, so the message appears and the page must be reopened for
        // 94103.
        using var player = OnConsentPage("US").Tap("I live in California").Wait().Type("1000");
        Assert.False(player.CanTap("Validate"));

        player.Type("1").Tap("Validate").WaitFor("Invalid Zip Code").Tap("Ok").Wait();
        player.Do(Wiring.SettingsPanel.OnClickBack).Wait().Tap("I live in California").Wait().Type("94103").Tap("Validate").Wait();
        player.Tap("Do not sell").Do(Wiring.SettingsPanel.OnClickBack).Wait();

        // Opting out takes consent away but leaves the terms accepted, so the player is not asked
        // to accept them again.
        Assert.Equal((true, false), (ConsentManager.Instance.AreTermsAccepted, ConsentManager.HasConsent));
        Assert.False(player.CanTap("I live in California"));
        // The button works as a switch: a second tap gives consent back.
        player.Tap("Do not sell");
        Assert.True(ConsentManager.HasConsent);
    }

    [Fact]
    public void TheQuestionIsAskedWhileASlowServiceHoldsUpTheFramework()
    {
        using var player = Robot.Start(new RobotOptions { Modes = { [AppServices.StandInName] = Modes.Slow } });
        player.Tap("Settings").Tap("Consent and Privacy").Tap("Stop Sharing Data");
        Assert.False(Wiring.Initializer.Initialized);

        Assert.True(player.Tap("Stop").Wait().CanTap("Accept"));
    }

    [Fact]
    public void TheStandAlonePanelOptsACalifornianOut()
    {
        using var player = Robot.Start(new RobotOptions { Country = "US" });
        player.Do(() => Launch.Current.Game.Add(Ui.Canvas("Panel", Layers.Terms, new CCPAPanelController())));

        // Unlike the settings page, this panel lets four digits be validated and then answers that
        // the code is not in California.
        player.Tap("I live in California").Tap("Zip code").Type("1000").Tap("Validate").WaitFor("not in California");
        player.Do(() => player.Find<TextField>().Text = "94103").Tap("Validate").Tap("Do not sell");
        // Here the tap on "Do not sell" is only a choice; consent changes when Confirm is tapped.
        Assert.True(ConsentManager.HasConsent);

        player.Tap("Confirm");
        Assert.False(ConsentManager.HasConsent);
    }

    [Fact]
    public void TheStandAlonePanelTellsAnAmericanThatTheTermsStay()
    {
        using var player = Robot.Start(new RobotOptions { Country = "US" });
        player.Do(() => Launch.Current.Game.Add(Ui.Canvas("Panel", Layers.Terms, new CCPAPanelController())));

        // The panel must ask the question that speaks of consent alone, because the terms stay
        // accepted and their screen does not return, as the next checks show.
        player.Tap("Stop Sharing Data").WaitFor(WithdrawQuestion.ConsentOnly.Text).Tap("Stop").Wait();
        Assert.Equal((true, false), (ConsentManager.Instance.AreTermsAccepted, ConsentManager.HasConsent));
        Assert.False(Wiring.Gdpr.IsBeingShownRightNow);
    }

    private static Robot OnConsentPage(string country)
    {
        var player = Robot.Start(new RobotOptions { Country = country });
        // Where the terms open at launch they cover the menus, so they are accepted before the
        // settings can be reached.
        if (Wiring.Gdpr.IsBeingShownRightNow) player.Tap("Accept").Wait();
        return player.CloseEverything().Tap("Settings").Tap("Consent and Privacy").Wait();
    }
}
