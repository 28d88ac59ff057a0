using Norrix.Framework.Services.Consent;

namespace Gridlore.Game.Services.Consent;

/// <summary>What the consent page shows: what is recorded, the two documents, and the ways out that the player's country offers.</summary>
public sealed partial class CCPAInitialController : View
{
    public required Func<UiConsentAndPrivacy> ScreenView { private get; init; }

    public void Setup()
    {
        var isEuropean = ConsentUtilities.IsEuropeanUser;
        var isAmerican = ConsentUtilities.IsAmericanUser;
        var hasConsent = ConsentManager.HasConsent;
        m_ConsentTextEU.Active = isEuropean;
        m_ConsentTextNonEU.Active = !isEuropean;
        m_DontShareData.Text = WithdrawQuestion.ForPlayer.Title;
        m_CaliforniaUser.SceneObject.Active = isAmerican && hasConsent;
        m_SellDataToggle.Refresh();
        m_SellDataToggle.SceneObject.Active = isAmerican && !hasConsent;
    }

    private static void AskToWithdraw() => WithdrawQuestion.ForPlayer.Ask(ConsentManager.Instance.DeclineTerms);

    private void GoToZipCode() => ScreenView().GoToZipCode();
}
