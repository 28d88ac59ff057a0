/*
 * Builds the terms dialog on a canvas of its own, with the welcome text, links to both documents
 * and the Accept button. The canvas starts out disabled, and the setter of IsBeingShownRightNow
 * switches it afterwards, so Build has to run before anything is shown. The button gets its action
 * in OnStart.
 */
using Norrix.Framework.Services.Consent;

namespace Gridlore.Game.Services.Consent;

public sealed partial class GridloreGdpr
{
    private const string Terms =
        "By accepting, you agree to the user agreement and the privacy policy, and let the game record how it is played and which ads it shows.";

    private const string Comfort = "None of it leaves this computer, and you can change your mind in the settings at any time.";

    private Canvas m_GdprCanvas = null!;
    private Button m_AcceptButton = null!;

    protected override SceneObject Build()
    {
        m_GdprCanvas = Ui.DialogCanvas("Terms", Layers.Terms,
            Ui.Box(Gradient.Down(Palette.Violet, Palette.Sky)),
            Ui.PopupCard(
                Ui.Row(Space.None, Ui.Picture(Art.Named("app-icon"), 220)),
                MessageCard.Title("Welcome to Gridlore"),
                Ui.Label(TextStyle.Body, Terms).InSize(40).Centered(),
                Ui.Label(TextStyle.Note, Comfort).Centered(),
                Ui.Row(Space.None,
                    Ui.TextButton("Privacy Policy").OnClick(LegalLinks.OpenPrivacyPolicy),
                    Ui.TextButton("User Agreement").OnClick(LegalLinks.OpenUserAgreement)),
                m_AcceptButton = Ui.Button("Accept", Palette.Green)));
        // Keeps the terms out of sight until OnStart has checked the consent, so a player who
        // accepted them earlier does not see them flash up.
        m_GdprCanvas.Enabled = false;
        return m_GdprCanvas;
    }
}
