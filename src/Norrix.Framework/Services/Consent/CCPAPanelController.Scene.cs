/*
 * Builds the consent popup and keeps the parts that the controller's other half switches. Three
 * columns share one card: the first choices, the zip code form and the switch against selling
 * data. The California button leads to the second, and a valid zip code to the third. The close
 * button lies outside the columns, so it is there at every step; it destroys the popup without
 * storing the switch, which Confirm does.
 */
namespace Norrix.Framework.Services.Consent;

public sealed partial class CCPAPanelController
{
    /// <summary>
    /// These fields are filled by the assignments nested in Build, so nothing may use them before
    /// it has run.
    /// </summary>
    private SceneObject m_InitialPanel = null!;
    private SceneObject m_ZipCodePanel = null!;
    private SceneObject m_SellDataPanel = null!;
    private SceneObject m_ZipCodeFailure = null!;
    /// <summary>
    /// This button and the next are both built, and OnStart leaves one of them active.
    /// </summary>
    private Button m_Withdraw = null!;
    private Button m_StopSharing = null!;
    private Button m_CaliforniaUser = null!;
    private TextField m_ZipCode = null!;
    /// <summary>
    /// On means no consent, so the controller negates it both when setting and when reading it.
    /// </summary>
    private Switch m_DontSellMyData = null!;

    protected override SceneObject Build() =>
        Ui.Stack(
            Ui.Overlay(),
            Ui.PopupCard(
                Ui.Label(TextStyle.Title, "Consent and Privacy").Centered(),
                m_InitialPanel = Ui.Column(Space.M,
                    Ui.Row(Space.None,
                        Ui.TextButton("Privacy Policy").OnClick(LegalLinks.OpenPrivacyPolicy),
                        Ui.TextButton("User Agreement").OnClick(LegalLinks.OpenUserAgreement)),
                    m_Withdraw = Ui.Button(WithdrawQuestion.European.Title, Palette.Orange).OnClick(AskToWithdraw),
                    m_StopSharing = Ui.Button(WithdrawQuestion.ConsentOnly.Title, Palette.Orange).OnClick(AskToStopSharing),
                    m_CaliforniaUser = Ui.Button("I live in California", Palette.Blue).OnClick(ShowZipCodePanel)),
                m_ZipCodePanel = Ui.Column(Space.M,
                    m_ZipCode = Ui.TextField("Zip code").Named("Zip code"),
                    m_ZipCodeFailure = Ui.Label(TextStyle.Note, "That zip code is not in California.").Colored(Palette.Wrong).Inactive(),
                    Ui.Button("Validate", Palette.Blue).OnClick(ValidateZipCode)),
                m_SellDataPanel = Ui.Column(Space.M,
                    Ui.Row(Space.M, Ui.Label(TextStyle.Body, "Do not sell my data").Grow(), m_DontSellMyData = Ui.Switch().Named("Do not sell")),
                    Ui.Button("Confirm", Palette.Green).OnClick(Confirm)),
                Ui.CloseButton().Floating().OnClick(() => SceneObject.Destroy())));
}
