/*
 * Builds the first settings page and looks after the sound and treasure word settings.
 * OnInitialize adds the entries to the parent panel once, and their actions push another page,
 * open something outside the settings or, for the VIP offer, close the panel first. The toggles
 * write straight into shared variables, which SaveData reads and LoadData fills. Each opening
 * brings the Remove Ads entry up to date, while OnOpen and OnClose keep IsOnSettings.
 */
using Gridlore.Game.Engagement.Sharing;
using Gridlore.Game.Meta.Vip;
using Norrix.Framework.DevTools;
using Norrix.Framework.Engagement.CrossPromotion.MoreGames;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Settings;

/// <summary>The first page of the settings, and the keeper of the two that the player can change.</summary>
public sealed class SettingsUiPanel : UiMenu, IDataPersistable
{
    /// <summary>
    /// With another key, LoadData would miss what players have stored and turn both settings on.
    /// </summary>
    public const string SETTINGS_SAVE_KEY = "SETTINGS_SAVE_KEY";

    private const string NoComposerMessage = "It was not possible to open your email composer. Check your configuration and try again later.";

    private readonly SceneObject m_Entries = Ui.Column(Space.None).Padded(Space.S).On(Palette.Card, Shape.CardRadius).Raised();
    /// <summary>
    /// Null until OnInitialize has added the entry, which is why Open checks for it.
    /// </summary>
    private UiButton? m_RemoveAdsButton;

    public SettingsUiPanel() : base("Settings") => AppearVertical = true;

    public required BoolVariable HasSoundsOn { private get; init; }
    public required BoolVariable HasTreasureWordsEnabled { private get; init; }
    public required UiFaq FaqMenu { private get; init; }
    public required UiMenu ConsentAndPrivacyPanel { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required UiMoreGamesIconsPanel MoreGames { private get; init; }
    public required AFeaturedIconHandler FeaturedIcon { private get; init; }

    /// <summary>From the end of the slide in until the page is popped or the panel closes.</summary>
    public bool IsOnSettings { get; private set; }

    public static void OpenDebugMenu() => DebugMenuSystem.Instance.OpenMenuWithProductionSecurity();

    public override void Open()
    {
        // Asked at each opening, since VIP may have started or ended after the entries were built.
        m_RemoveAdsButton?.SetShown(!VipSystem.IsOn);
        if (IsCurrent()) FeaturedIcon.RefreshIcon();
        base.Open();
    }

    public override void OnOpen() => IsOnSettings = true;

    public override void OnClose() => IsOnSettings = false;

    public void SaveData() => Prefs.SetJson(SETTINGS_SAVE_KEY, new SettingsSaveData(HasSoundsOn.Value, HasTreasureWordsEnabled.Value));

    /// <summary>
    /// A missing entry counts as both settings on.
    /// </summary>
    public void LoadData() =>
        (HasSoundsOn.Value, HasTreasureWordsEnabled.Value) = SafeRead.Entry<SettingsSaveData>(SETTINGS_SAVE_KEY).Or(new SettingsSaveData(true, true));

    protected override SceneObject Build() => Page(m_Entries);

    protected override void OnInitialize()
    {
        ConsentManager.Instance.OnTermsDeclined += ParentPanel.Close;
        // Closing the whole panel must clear IsOnSettings too. OnClose only sets that flag, so a
        // second call does no harm.
        ParentPanel.Closed += OnClose;
        // Has to come before the first entry is added, so that the entries land inside the card.
        // They then appear in the order of the calls below.
        ParentPanel.SetElementsParent(m_Entries);
        AddButton("Share With Friends", Icon.ShareVariant, Palette.Blue, () => GridloreSharingManager.ShareWithImage("settings"));
        AddButton("Help & FAQ", Icon.HelpCircle, Palette.Green, OpenHelp);
        AddToggle("Sounds", Icon.VolumeHigh, Palette.Orange, HasSoundsOn);
        AddToggle("Treasure Words", Icon.TreasureChest, Palette.GoldEdge, HasTreasureWordsEnabled);
        m_RemoveAdsButton = AddButton("Remove Ads", Icon.Crown, Palette.Violet, OfferVip);
        AddMoreGames();
        AddButton("Contact Us", Icon.Email, Palette.Sky, ContactUs);
        AddButton("Consent and Privacy", Icon.ShieldCheck, Palette.Green, () => ParentPanel.PushMenu(ConsentAndPrivacyPanel));
        // The clear image gives the version label an area to tap without drawing anything.
        ParentPanel.AddLabel($"Version {Application.Version}", withSeparator: false)
            .With(new Image { Color = Color.Clear }, new Button().OnClick(OpenDebugMenu));
        ParentPanel.AddLongSeparator();
    }

    private static void ContactUs()
    {
        // A false result means that no composer opened, and the player is told so instead of
        // seeing nothing happen.
        if (!Native.OpenContactUs()) NativePopups.Notify(StringIds.Error.L(), NoComposerMessage, StringIds.misc_ok.L(), null);
    }

    private UiButton AddButton(string label, Sprite icon, Color color, Action onClick) =>
        ParentPanel.AddButton(label, onClick, withSeparator: true).Also(it => it.ShowEmblem(icon, color));

    /// <summary>
    /// The toggle takes the variable's value once, when it is built, so LoadData has to run first
    /// for the saved state to show. After that, changes go from the toggle to the variable and not
    /// back.
    /// </summary>
    private void AddToggle(string label, Sprite icon, Color color, BoolVariable setting) =>
        ParentPanel.AddToggle(label, setting.Value, isOn => setting.Value = isOn, withSeparator: true).ShowEmblem(icon, color);

    private void AddMoreGames()
    {
        // Made without a click action; the panel is attached to the row's button just below.
        var row = ParentPanel.AddButtonImage("More Games", Art.Gift, null, withSeparator: true, moreGamesVariation: true);
        row.ShowEmblem(Icon.GamepadVariant, Palette.Orange);
        row.Button.Clicked += MoreGames.OpenPanel;
        // Closes the games panel together with the settings, so that it does not outlast them.
        ParentPanel.Closed += MoreGames.ClosePanel;
        // Gives the icon handler the picture in this row to work on, so this must be done before
        // Open asks it to refresh.
        FeaturedIcon.Image = row.Image;
    }

    private void OpenHelp()
    {
        Analytics.ShowScreen(AppScreen.Rules);
        ParentPanel.PushMenu(FaqMenu);
    }

    private void OfferVip()
    {
        // The settings close first, so that the offer does not open while they are still up.
        ParentPanel.Close();
        MainPopupController.Instance.ForceShowPopupOfType(PopupType.VIP_PROMOTION_POPUP);
    }

    /// <summary>
    /// SaveData and LoadData match these by position. Both are bools, so changing the order in just
    /// one of those methods would still compile, and would swap the two settings.
    /// </summary>
    private sealed record SettingsSaveData(bool HasSoundOn, bool HasTreasureWordEnabled);
}
