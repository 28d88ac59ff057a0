/*
 * Takes the keys from the date itself: the weekday's enum name, and the month's full name in the
 * current culture. A name that no dictionary holds is shown unchanged.
 */
namespace Norrix.Framework.Core.Localization;

/// <summary>Writes dates with translated month and weekday names.</summary>
public static class LocalizationDate
{
    public static string LocalizedMonth(this DateTime date) => LocalizationController.Get($"{date:MMMM}");

    public static string LocalizedDay(this DateTime date) => LocalizationController.Get(date.DayOfWeek);

    public static string LocalizedLongDate(this DateTime date) => $"{date.LocalizedDay()}, {date:dd} {date.LocalizedMonth()}, {date:yyyy}";
}
