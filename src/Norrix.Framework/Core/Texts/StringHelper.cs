using System.Diagnostics.CodeAnalysis;

namespace Norrix.Framework.Core.Texts;

/// <summary>Compares and changes texts that may be missing, without regard to case.</summary>
public static class StringHelper
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    public static bool EqualsIgnoreCase(this string? a, string? b) => a is not null && a.Equals(b, StringComparison.OrdinalIgnoreCase);

    public static bool StartsWithIgnoreCase(this string? s, string? b) =>
        s is not null && b is not null && s.StartsWith(b, StringComparison.InvariantCultureIgnoreCase);

    public static bool EndsWithIgnoreCase(this string? s, string? b) =>
        s is not null && b is not null && s.EndsWith(b, StringComparison.InvariantCultureIgnoreCase);

    /// <summary>Replaces only the first occurrence.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceIgnoreCase(this string? text, string? a, string? b) =>
        text is null || a is null || b is null ? text : UiUtility.Replace(text, a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>Reduces each run of the symbol to one.</summary>
    public static string PopSymbols(this string s, char symbol) => string.Concat(s.Where((c, i) => i == 0 || c != symbol || s[i - 1] != symbol));
}
