/*
 * Builds developer text as rich-text lines in a StringBuilder. Each appender turns its value into
 * a bold, coloured string and hands it to AppendNamed, which writes the line and returns the same
 * builder, so calls can be chained. ToColoredString picks the colour from the value at run time,
 * and the field's name decides whether a long is read as a date.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Norrix.Framework.Core.Texts;

// The coloured "name: value" lines of the developer pages.
public static partial class UiUtility
{
    extension(StringBuilder builder)
    {
        public StringBuilder AppendValue(string name, object? value) => builder.AppendNamed(name, ToColoredString(value));

        public StringBuilder AppendValue(FieldInfo field, object? container) =>
            builder.AppendNamed(field.Name, ToColoredString(field.GetValue(container), field));

        public StringBuilder AppendBoolStatus(string name, bool flag) => builder.AppendNamed(name, Bold(flag ? "True".Green() : "False".Red()));

        public StringBuilder AppendNonEmptyStr(string name, string? text) =>
            builder.AppendNamed(name, Bold(text switch { null => "NULL".Red(), "" => "EMPTY".Red(), _ => text.White() }));

        public StringBuilder AppendDate(string name, long date) => builder.AppendNamed(name, Bold(DateText(date).White()));

        private StringBuilder AppendNamed(string name, string value) => builder.Append($"{name}: {value}\n");
    }

    /// <summary>
    /// Without a field a long prints as a plain number. With one, "lastDate" gives a date, while
    /// "updates" neither starts nor ends with "date" and stays a number.
    /// </summary>
    public static string ToColoredString(object? value, FieldInfo? field = null) => Bold(value switch
    {
        null => "NULL".Yellow(),
        "" => "Empty".Yellow(),
        true => "True".Blue(),
        false => "False".Cyan(),
        long date when IsDate(field?.Name) => DateText(date).White(),
        _ => value.ToString().White(),
    });

    private static bool IsDate(string? fieldName) => fieldName.StartsWithIgnoreCase("date") || fieldName.EndsWithIgnoreCase("date");

    /// <summary>
    /// Expects the form that DateTime.ToBinary writes, with the kind in the top bits.
    /// </summary>
    private static string DateText(long date) => DateTime.FromBinary(date).ToString(CultureInfo.CurrentCulture);
}
