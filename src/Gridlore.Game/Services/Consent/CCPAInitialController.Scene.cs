/*
 * Builds the parts of the consent page: two alternative texts, the links, the do-not-sell switch
 * and the button that withdraws consent. All of them are created together, and Setup later chooses
 * which to show for the player's country and consent. Most fields are null until Build has run, so
 * Setup must come after it. The withdraw button is built without a caption, which Setup fills in.
 */
using Gridlore.Game.Meta.Settings;
using Norrix.Framework.Services.Consent;

namespace Gridlore.Game.Services.Consent;

public sealed partial class CCPAInitialController
{
    /// <summary>
    /// Begins in lower case and ends with a full stop because it completes a sentence in both
    /// texts. The European text goes on with another sentence after it.
    /// </summary>
    private const string WhatIsRecorded = "how the game is played and which ads it shows. The record stays on this computer.";

    private readonly DoNotSellSwitch m_SellDataToggle = new();
    private SceneObject m_ConsentTextEU = null!;
    private SceneObject m_ConsentTextNonEU = null!;
    private UiButton m_CaliforniaUser = null!;
    private PillButton m_DontShareData = null!;

    protected override SceneObject Build() =>
        Ui.Column(Space.M,
            m_ConsentTextEU = ConsentCard.Build(Icon.ShieldCheck, Palette.Green, "Your consent",
                $"You have agreed to a record of {WhatIsRecorded} You can withdraw your consent at any time."),
            m_ConsentTextNonEU = ConsentCard.Build(Icon.ShieldCheck, Palette.Green, "Your privacy",
                $"Under the terms, Gridlore may record {WhatIsRecorded}"),
            Ui.Card(
                Link("Privacy Policy", Icon.Lock, Palette.Blue, LegalLinks.OpenPrivacyPolicy),
                Link("User Agreement", Icon.FileDocument, Palette.Violet, LegalLinks.OpenUserAgreement),
                m_CaliforniaUser = Link("I live in California", Icon.MapMarker, Palette.Orange, GoToZipCode)).Padded(Space.S),
            m_SellDataToggle,
            m_DontShareData = Ui.Button("", Palette.Orange).OnClick(AskToWithdraw));

    /// <summary>
    /// Returns the whole row and not just its button, so that Setup can hide the California link
    /// together with its emblem.
    /// </summary>
    private static UiButton Link(string text, Sprite icon, Color color, Action onClick)
    {
        var row = new UiButton { Label = { Text = text } };
        row.ShowEmblem(icon, color);
        row.Button.OnClick(onClick);
        return row;
    }
}
