namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

/// <summary>Puts the mini store's buttons into the container that suits their number and the screen.</summary>
public sealed class UiMiniStoreIconsPanelFactory(Func<UiMiniStoreAppIconButton>? templateIconButton, MiniStoreShelves shelves)
    : AppIconsFactory<UiMiniStoreAppIconButton>(templateIconButton)
{
    private SceneObject ScrollingShelf => Screen.Width > Screen.Height ? shelves.Row : shelves.Column;

    public void Initialize(int amountOfButtons) =>
        Create(amountOfButtons, shelves.FitInTheGrid(amountOfButtons) ? shelves.Content : ScrollingShelf);
}
