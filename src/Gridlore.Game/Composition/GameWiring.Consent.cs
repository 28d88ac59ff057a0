/*
 * Wires the consent pages, which refer to each other in a ring. ConsentPage reads its three
 * screens while being built, so ConsentScreen and ZipCodePage reach back to it through lambdas; a
 * direct read there would recurse without end.
 */
using Gridlore.Game.Services.Consent;

namespace Gridlore.Game.Composition;

// The terms gate and the consent pages of the settings.
public sealed partial class GameWiring
{
    public GridloreGdpr Gdpr => field ??= new() { Initializer = Initializer };

    private UiConsentAndPrivacy ConsentPage => field ??= new()
    {
        ParentPanel = SettingsPanel,
        DefaultScreen = ConsentScreen,
        ZipCodeMenu = ZipCodePage,
        SellDataMenu = SellDataPage,
    };

    private CCPAInitialController ConsentScreen => field ??= new() { ScreenView = () => ConsentPage };

    private CCPAZipCode ZipCodePage => field ??= new() { ParentPanel = SettingsPanel, ScreenView = () => ConsentPage };

    private CCPASellData SellDataPage =>
        field ??= new() { ParentPanel = SettingsPanel, ZipCodeMenu = ZipCodePage, InitialController = ConsentScreen };
}
