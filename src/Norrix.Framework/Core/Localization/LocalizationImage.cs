namespace Norrix.Framework.Core.Localization;

/// <summary>Gives the image of its object the picture for the current language.</summary>
public sealed class LocalizationImage : LocalizationComponent
{
    public List<LocalizedSprite> Sprites { get; init; } = [];

    protected override void OnLocalizationUpdate() => SceneObject.Get<Image>()?.Sprite = LocalizedSprite.Choose(Sprites);
}
