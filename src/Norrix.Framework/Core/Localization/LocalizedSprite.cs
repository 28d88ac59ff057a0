namespace Norrix.Framework.Core.Localization;

/// <summary>The picture for one language.</summary>
public sealed record LocalizedSprite(SystemLanguage Language, Sprite Picture)
{
    /// <summary>The current language's, else the English one, else the fallback, else the first.</summary>
    internal static Sprite? Choose(List<LocalizedSprite> sprites, Sprite? fallback = null)
    {
        return For(LocalizationController.CurrentLanguage) ?? For(SystemLanguage.English) ?? fallback ?? sprites.FirstOrDefault()?.Picture;

        Sprite? For(SystemLanguage language) => sprites.Find(sprite => sprite.Language == language)?.Picture;
    }
}
