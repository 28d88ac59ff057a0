namespace Norrix.Framework.Engagement.CrossPromotion.MoreGames;

/// <summary>Fills the strip with a button for each promoted app.</summary>
public sealed class UiMoreGamesIconsPanelFactory(Func<UiMoreGamesAppIconButton>? templateIconButton, SceneObject content)
    : AppIconsFactory<UiMoreGamesAppIconButton>(templateIconButton)
{
    public void Initialize() => Create(CrossPromo.Instance.Entries.Count, content);
}
