/*
 * Turns a tap on a promoted app into one of three actions: open the mini store, run the installed
 * app, or report a click that leads to the external store. The strip's initializer picks the
 * action through SetOpenMethod, and OnClick carries it out. The button hands itself to the
 * analytics helper and the mini store as the place the tap came from.
 */
using Norrix.Framework.Engagement.CrossPromotion.MiniStore;
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Engagement.CrossPromotion.MoreGames;

/// <summary>What a tap in the strip does. The mini store numbers its own kinds differently.</summary>
public enum ClickOperationType { ExternalStore = 1, RunApp, MiniStore }

/// <summary>One app in the more-games strip.</summary>
public sealed class UiMoreGamesAppIconButton : AppIconButton
{
    private const float Width = 240;
    private const float IconSize = 190;
    private const float IconRadius = 42;
    private const float NameHeight = 70;

    /// <summary>
    /// Until SetOpenMethod is called this is 0, which matches no case in OnClick, since the enum
    /// starts at 1.
    /// </summary>
    public ClickOperationType ClickOperationType { get; private set; }

    public override CrossPromoMediaTypes CrossPromoMedia => CrossPromoMediaTypes.MoreGamesPanelIcons;

    public override string LocationName => "MoreGamesPanelIcons";

    public void SetOpenMethod(ClickOperationType type) => ClickOperationType = type;

    public void SetShadow(bool on) => Tile.Shadow = on ? Shape.CardShadow : null;

    public override void DispatchImpression() => CrossPromoAnalyticsHelper.DispatchResourceImpression(this, AppData.Id, AppData.TrackId);

    public override void OnClick()
    {
        // Buttons are created before their entries are assigned, so a blank one must ignore taps.
        if (AppData.IsEmpty) return;
        switch (ClickOperationType)
        {
            case ClickOperationType.MiniStore:
                // Passing this button lets the mini store's own reports name the strip as their
                // origin. Without a mini store nothing opens, but the click is still reported.
                if (UiMiniStoreIconsPanel.HasInstance) UiMiniStoreIconsPanel.Instance.Open(this, isIgnoreTimeScale: true);
                DispatchClick(openStore: false);
                break;
            case ClickOperationType.RunApp:
                RunApp();
                break;
            case ClickOperationType.ExternalStore:
                DispatchClick(openStore: true);
                break;
        }
    }

    protected override SceneObject Build()
    {
        Tile.Colored(Palette.Card).Sized(IconSize).CornerRadius = IconRadius;
        NameLine.Tall(NameHeight);
        // The height is the sum of the parts: 190 for the icon, 70 for the name, and the space
        // between.
        return base.Build().Sized(Width, IconSize + NameHeight + Space.M);
    }

    protected override void OnCreate()
    {
        if (ApplicationInfo.IsEditor) Log.Info("AppstoreHandler:: Cannot open Appstore in Editor.");
    }

    private void DispatchClick(bool openStore) => CrossPromoAnalyticsHelper.DispatchResourceClick(this, AppData.Id, AppData.TrackId, openStore);
}
