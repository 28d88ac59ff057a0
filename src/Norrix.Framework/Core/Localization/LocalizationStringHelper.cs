namespace Norrix.Framework.Core.Localization;

/// <summary>Looks texts up and fills their placeholders, each at its first occurrence only.</summary>
public static class LocalizationStringHelper
{
    public static string L(this string tag, params KeyValuePair<string, string?>[]? pairs) => Apply(LocalizationController.Get(tag), pairs);

    public static string Apply(string text, params KeyValuePair<string, string?>[]? pairs) =>
        (pairs ?? []).Where(pair => !pair.Key.IsNullOrEmpty()).Aggregate(text, (rest, pair) => ReplaceIgnoreCase(rest, pair.Key, pair.Value));

    public static string ReplaceIgnoreCase(string text, string? a, string? b) => text.ReplaceIgnoreCase(a, b);

    public static string Replace(string source, string oldValue, string newValue, StringComparison comparison) =>
        UiUtility.Replace(source, oldValue, newValue, comparison);
}

/// <summary>Makes the placeholders for a localized text.</summary>
public static class L
{
    public static KeyValuePair<string, string?> Param(string key, string? value) => new(key, value);
}
