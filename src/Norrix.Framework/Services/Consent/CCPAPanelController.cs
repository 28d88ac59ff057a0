/*
 * Leads the player through the consent popup, from the first choices to the zip code check and the
 * switch against selling data. OnStart fits the buttons to the player's country, and Show moves
 * between the steps. Answers go to the ConsentManager, which must exist by the time one is given.
 */
namespace Norrix.Framework.Services.Consent;

/// <summary>A consent panel that stands by itself, for games whose settings have no consent pages.</summary>
public sealed partial class CCPAPanelController : View
{
    public void ShowZipCodePanel() => Show(m_ZipCodePanel);

    protected override void OnStart()
    {
        // An editor counts as European and American at once, so it shows the withdraw and
        // California buttons but not the one to stop sharing.
        var isEuropean = ConsentUtilities.IsEuropeanUser || ApplicationInfo.IsEditor;
        m_Withdraw.SceneObject.Active = isEuropean;
        m_StopSharing.SceneObject.Active = !isEuropean;
        m_CaliforniaUser.SceneObject.Active = ConsentUtilities.IsAmericanUser || ApplicationInfo.IsEditor;
        m_ZipCode.Changed += _ => m_ZipCodeFailure.Active = false;
        Show(m_InitialPanel);
    }

    // Both withdraw the consent; only in Europe does that take the terms with it.
    private static void AskToWithdraw() => WithdrawQuestion.European.Ask(ConsentManager.Instance.RemoveConsent);

    private static void AskToStopSharing() => WithdrawQuestion.ConsentOnly.Ask(ConsentManager.Instance.RemoveConsent);

    private void ValidateZipCode()
    {
        // The warning's visibility doubles as the result of the check, read back on the next line.
        m_ZipCodeFailure.Active = !ConsentUtilities.IsZipCodeFromCalifornia(m_ZipCode.Text);
        if (m_ZipCodeFailure.Active) return;

        m_DontSellMyData.SetSilently(!ConsentManager.HasConsent);
        Show(m_SellDataPanel);
    }

    private void Confirm()
    {
        // Switch on gives SetConsent(false), switch off SetConsent(true).
        ConsentManager.Instance.SetConsent(!m_DontSellMyData.IsOn);
        Show(m_InitialPanel);
    }

    private void Show(SceneObject shown)
    {
        foreach (var panel in (SceneObject[])[m_InitialPanel, m_ZipCodePanel, m_SellDataPanel]) panel.Active = panel == shown;
    }
}
