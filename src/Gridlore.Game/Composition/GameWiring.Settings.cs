/*
 * Builds the settings panel and fills it with its five pages. Pages point back to the panel as
 * their parent, so the panel has to exist without them.
 */
using Gridlore.Game.Meta.Settings;

namespace Gridlore.Game.Composition;

// The settings panel and its pages.
public sealed partial class GameWiring
{
    /// <summary>
    /// FirstMenu is a function because SettingsPage reads SettingsPanel while it is being made; a
    /// direct read would recurse without end.
    /// </summary>
    public UiParentPanel SettingsPanel => field ??= new() { FirstMenu = () => SettingsPage, AnimationData = PopupAnimationData.Default };

    private SettingsUiPanel SettingsPage => field ??= new()
    {
        ParentPanel = SettingsPanel,
        HasSoundsOn = Variables.HasSoundsOn,
        HasTreasureWordsEnabled = Variables.HasTreasureWordsOn,
        FaqMenu = HelpPage,
        ConsentAndPrivacyPanel = ConsentPage,
        VipSystem = VipSystem,
        MoreGames = MoreGames,
        FeaturedIcon = FeaturedIcon,
    };

    private UiFaq HelpPage => field ??= new() { ParentPanel = SettingsPanel };

    private SceneObject FurnishedSettings()
    {
        SettingsPanel.Pages.Holding(SettingsPage, HelpPage, ConsentPage, ZipCodePage, SellDataPage);
        return SettingsPanel.SceneObject;
    }
}
