/*
 * Lets the player on to the do-not-sell page only when ConsentUtilities places the typed zip code
 * in California. The button stays off until the text has the right length. Validate then either
 * shows a message and stays here, or takes this page out of the history and opens the next one.
 * The field is cleared each time the page is enabled.
 */
using Gridlore.Game.Meta.Settings;
using Norrix.Framework.Services.Consent;

namespace Gridlore.Game.Services.Consent;

/// <summary>Asks for a zip code, and gives way to the do-not-sell page if it lies in California.</summary>
public sealed class CCPAZipCode() : UiMenu("California")
{
    private const int ZipCodeLength = 5;
    private const string Explanation = "Residents of California can opt out of the sale of their data. Your zip code is only checked, never saved.";

    private readonly TextField m_ZipCode = Ui.TextField("Zip code").Named("Zip code");
    private readonly PillButton m_ValidateZipCode = Ui.Button("Validate", Palette.Blue).Dimming();

    public required Func<UiConsentAndPrivacy> ScreenView { private get; init; }

    public override void OnOpen() => m_ZipCode.Focus();

    protected override SceneObject Build() =>
        Page(ConsentCard.Build(Icon.MapMarker, Palette.Orange, "Enter your zip code", Explanation), m_ZipCode, m_ValidateZipCode);

    protected override void OnCreate()
    {
        m_ValidateZipCode.Interactable = false;
        m_ValidateZipCode.SetAction(Validate);
        // Only the length counts here: "9000" keeps the button off and "90001" turns it on.
        // Whether the code lies in California is left to Validate.
        m_ZipCode.Changed += text => m_ValidateZipCode.Interactable = text.Length == ZipCodeLength;
    }

    protected override void OnEnabled() => m_ZipCode.Text = "";

    private void Validate()
    {
        // A second click can land while the next page is still sliding in.
        if (!IsCurrent()) return;

        if (!ConsentUtilities.IsZipCodeFromCalifornia(m_ZipCode.Text))
        {
            NativePopups.Notify("Error", "Invalid Zip Code", "Ok", null);
            return;
        }

        // This page leaves the history before the next one is pushed, so going back from there
        // skips the zip code. The check at the top ensures that the entry removed is this page's
        // own.
        ParentPanel.RemoveLastMenuFromHistory();
        ScreenView().GoToSellData();
    }
}
