namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

/// <summary>Pops the mini store's icons in from the first on. Those of a second row wait until it is expanded.</summary>
public sealed class UiMiniStoreIconsPanelAnimations(
    Canvas window, SceneObject background, MiniStoreShelves shelves, UiMiniStoreIconsPanelFactory factory)
    : AppIconsAnimations(window, background, shelves.Content, shelves.ContentLandscape, shelves.ContentPortrait)
{
    public override void Open(bool isIgnoreTimeScale)
    {
        base.Open(isIgnoreTimeScale);
        CloseButtonsFromXandAbove(1);
        PopIn(shelves.UseExpandMethod ? factory.Buttons.Take(MiniStoreShelves.MostInARow) : factory.Buttons, DelayOpen, isIgnoreTimeScale);
    }

    /// <param name="x">Counted from 1.</param>
    public void OpenButtonsFromXandAbove(int x) => PopIn(factory.Buttons.Skip(x - 1), 0, isIgnoreTimeScale: true);

    public void CloseButtonsFromXandAbove(int x)
    {
        foreach (var button in factory.Buttons.Skip(x - 1)) SetScale(button, 0);
    }
}
