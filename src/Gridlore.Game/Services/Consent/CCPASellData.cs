using Gridlore.Game.Meta.Settings;

namespace Gridlore.Game.Services.Consent;

/// <summary>The page on which a player in California opts out, or back in.</summary>
public sealed class CCPASellData() : UiMenu("California")
{
    private const string Explanation =
        "Gridlore sells nothing about you. With the switch on, it also stops recording how you play, and its ads are not personalized.";

    private readonly DoNotSellSwitch m_DontSellMyData = new();

    public required CCPAZipCode ZipCodeMenu { private get; init; }
    public required CCPAInitialController InitialController { private get; init; }

    public override void OnOpen() => PutZipCodeAway();

    // The player may go back before the slide has ended.
    public override void OnClose() => PutZipCodeAway();

    protected override SceneObject Build() => Page(ConsentCard.Build(Icon.ShieldLock, Palette.Green, "Your choice", Explanation), m_DontSellMyData);

    protected override void OnCreate() => m_DontSellMyData.Changed += InitialController.Setup;

    protected override void OnEnabled() => m_DontSellMyData.Refresh();

    private void PutZipCodeAway()
    {
        ParentPanel.HideMenu(ZipCodeMenu);
        ZipCodeMenu.SceneObject.Active = false;
    }
}
