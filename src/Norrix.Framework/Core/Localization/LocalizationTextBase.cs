namespace Norrix.Framework.Core.Localization;

/// <summary>Shows a key's text. Where no language has one, the text that the scene gave stays.</summary>
public abstract class LocalizationTextBase : LocalizationComponent
{
    public required LocalizationString LocalizedString { get; set; }

    protected override void OnLocalizationUpdate()
    {
        var text = GetLocalizedValue();
        if (text != LocalizedString.LocalizationId) UpdateComponentText(text);
    }

    protected virtual string GetLocalizedValue() => LocalizedString;

    protected abstract void UpdateComponentText(string localisedText);
}

/// <summary>Writes on the label of its object.</summary>
public class LocalizationText : LocalizationTextBase
{
    protected override void UpdateComponentText(string localisedText) => SceneObject.Get<Label>()?.Text = localisedText;
}

/// <summary>Writes on a label with markup.</summary>
public sealed class LocalizationRichText : LocalizationText;
