namespace Norrix.Framework.Core.Localization;

/// <summary>A key that reads as its text, in English if the current language lacks it.</summary>
public sealed record LocalizationString(string LocalizationId)
{
    public static implicit operator string(LocalizationString text) => text.ToString();

    public override string ToString() => LocalizationController.Get(LocalizationId);
}

/// <summary>A key that reads as its text in the current language, or else as itself.</summary>
public sealed record LocalizedString(string LocalizationKey)
{
    public static implicit operator string(LocalizedString text) => text.ToString();

    public override string ToString() => LocalizationController.Get(LocalizationKey, LocalizationKey);
}
