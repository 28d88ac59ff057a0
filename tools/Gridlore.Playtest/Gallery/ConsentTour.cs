/*
 * Visits the consent page in a game set to Germany and in another set to the United States, then
 * shows the Californian panel on its own. OpenConsentPage returns the robot it was given, so it
 * can wrap a fresh start.
 */
using Norrix.Framework.Services.Consent;

namespace Gridlore.Playtest.Gallery;

/// <summary>The terms gate, and the consent pages in Europe and in California.</summary>
public sealed class ConsentTour : Tour
{
    protected override void Walk()
    {
        var player = Start(new RobotOptions { Country = "DE" });
        Shot("terms");
        OpenConsentPage(player.Tap("Accept"));
        Shot("europe");
        player.Tap("Withdraw Consent");
        Shot("question");

        player = OpenConsentPage(Start(new RobotOptions { Country = "US" }));
        Shot("america");
        // Four digits picture an incomplete code; the 3 typed afterwards makes it 94103, ready to
        // validate.
        player.Tap("I live in California").Wait().Type("9410");
        Shot("zip-code");
        player.Type("3").Tap("Validate").Wait().Tap("Do not sell");
        Shot("do-not-sell");
        player.Press(Key.Back);
        Shot("opted-out");

        player.Do(() => Launch.Current.Game.Add(Ui.DialogCanvas("Panel", Layers.Terms, new CCPAPanelController())));
        Shot("stand-alone");
    }

    private static Robot OpenConsentPage(Robot player) => player.Tap("Settings").Wait().Tap("Consent and Privacy").Wait();
}
