namespace Norrix.Framework.Core.Localization;

/// <summary>Shows a key's text in the current language, filled with parameters, or else a fallback.</summary>
public abstract class ALocalizedTextBase : ALocalizedComponent
{
    public string LocalizationKey { get; set; } = "";
    public string FallbackValue { get; set; } = "";
    public List<string> Parameters { get; init; } = [];

    public virtual void SetLocalizationKey(string newKey) => SetLocalizationKey(newKey, FallbackValue);

    public virtual void SetLocalizationKey(string newKey, string fallbackValue)
    {
        (LocalizationKey, FallbackValue) = (newKey, fallbackValue);
        OnLocalizationUpdate();
    }

    protected override void OnLocalizationUpdate()
    {
        if (GetLocalizedValue() is { Length: > 0 } text) UpdateComponentText(text);
    }

    protected virtual string GetLocalizedValue() => LocalizationController.Get(LocalizationKey, FallbackValue, [.. Parameters]);

    protected abstract void UpdateComponentText(string localizedText);
}

/// <summary>Writes on the label of its object.</summary>
public class LocalizedText : ALocalizedTextBase
{
    protected override void UpdateComponentText(string localizedText) => SceneObject.Get<Label>()?.Text = localizedText;
}

/// <summary>Writes on a label with markup.</summary>
public sealed class LocalizedRichText : LocalizedText;
