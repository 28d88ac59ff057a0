using Norrix.Framework.Core.SafeAreas;

namespace Gridlore.Game.Composition;

public sealed partial class GameWiring
{
    /// <summary>Holds the menu and the pages that slide over it, each a nested canvas with its own order, inside the safe area.</summary>
    public Canvas MainCanvas => field ??= Ui.Canvas("Main", Layers.Backdrop, Ui.Box(Palette.Paper));

    public Canvas PopupCanvas => field ??= Ui.Canvas("Popups", Layers.Popups);

    /// <summary>Everything that is there from the start. Hooks run in tree order, between the two lists.</summary>
    public Scene BuildMainScene() => new("Main",
        Systems(), SiblingApps(), MainCanvas.HoldingInSafeArea(Pages()), PopupCanvas.Holding(PopupManager.BlackOverlay).HoldingInSafeArea(Popups()),
        Notices, Gdpr, DeveloperTools())
    {
        First =
        [
            // The initializer reads the configuration as soon as it is created.
            Declinations,
            Initializer,

            // Everything else may ask about consent, and the game manager's start asks whether the terms are up.
            Gdpr,
        ],
        Last =
        [
            // It needs every view and singleton to exist, and its start may already show a popup.
            GameManager,

            // Whatever lies above the game takes the back key first.
            BackKey,
        ],
    };

    /// <summary>The components that show nothing themselves.</summary>
    private SceneObject Systems() => new("Systems",
    [
        Declinations,
        Initializer,
        Audio,
        PopupManager,
        PopupsTimers,
        LayoutResolver,
        PacksController,
        Tutorial,
        TutorialLayout,
        BackKey,
        BannerController,
        RewardedVideos,
        AchievementsInvoker,
        AchievementsCounter,
        StoreManager,
        Sharing,
        RateUs,
        Reminders,
        FeaturedIcon,
        PhysicalKeyboard,
        GameManager,
    ]);

    private SceneObject[] Pages() =>
    [
        FurnishedMenu(),
        FurnishedJourney(),
        FurnishedSettings(),
        BoardPage(),
        GameplayTutorial,
        LettersWonPopup,
        Mosaic,
        StorePage,
        MenuSlideBlocker,
    ];
}
