using Gridlore.Game.Meta.Settings;
using Norrix.Framework.Services.Consent;

namespace Gridlore.Game.Services.Consent;

/// <summary>The "Consent and Privacy" page of the settings, which leads on to the two pages for California.</summary>
public sealed class UiConsentAndPrivacy() : UiMenu("Consent and Privacy")
{
    public required CCPAZipCode ZipCodeMenu { private get; init; }
    public required CCPASellData SellDataMenu { private get; init; }
    public required CCPAInitialController DefaultScreen { private get; init; }

    public override void Open()
    {
        DefaultScreen.SceneObject.Active = true;
        DefaultScreen.Setup();
    }

    public void GoToZipCode()
    {
        if (IsCurrent()) ParentPanel.PushMenu(ZipCodeMenu);
    }

    public void GoToSellData() => ParentPanel.PushMenu(SellDataMenu);

    protected override SceneObject Build() => Page(DefaultScreen.Inactive());

    // Declining closes the panel without a slide, so the page has to go back to its place off screen by itself.
    protected override void OnStart()
    {
        var originalPosition = SceneObject.Position;
        ConsentManager.Instance.OnTermsDeclined += () => SceneObject.Position = originalPosition;
    }
}
