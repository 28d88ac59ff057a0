/*
 * Sends the common events by crossing the values of their enums with one another and with fixed
 * numbers. SendAll does it all in one synchronous call, using All for the values and Pairs for the
 * combinations.
 */
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.DevTools.Pages.Services;

/// <summary>Sends every combination of the common analytics events.</summary>
internal static class AnalyticsTestEvents
{
    private static int[] ThemeValues => [0, 1, 2];
    private static int[] Scores => [0, 10, 20, 30, 40, 50, 60, 70, 80, 90];

    public static void SendAll()
    {
        foreach (var item in All<GameItem>()) Analytics.ItemUsed(item);

        // The counts multiply: 2 types, 3 events, 4 screens and 5 modes would give 120 calls, so a
        // new enum member adds many.
        foreach (var (type, adEvent) in Pairs(All<AdvertisementType>(), All<AdvertisementEvent>()))
        {
            foreach (var (screen, mode) in Pairs(All<AppScreen>(), All<GameMode>())) Analytics.Advertisement(type, adEvent, screen, mode);
        }

        foreach (var (item, value) in Pairs(All<ThemeItem>(), ThemeValues)) Analytics.UseTheme(item, value);
        foreach (var (gameEvent, score) in Pairs(All<GameEvent>(), Scores)) Analytics.Game(gameEvent, score);
        // The inner pairs join event and score, and the outer ones repeat that whole list for each
        // mode.
        foreach (var (mode, (gameEvent, score)) in Pairs(All<GameMode>(), Pairs(All<GameEvent>(), Scores)))
            Analytics.GameMode(mode, gameEvent, score);

        foreach (var (item, iapEvent) in Pairs(All<GameItem>(), All<InAppPurchaseEvent>())) Analytics.InAppPurchase(item, iapEvent);
        foreach (var screen in All<AppScreen>()) Analytics.ShowScreen(screen);
    }

    private static T[] All<T>() where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>
    /// The first value changes slowest: a, b with 0, 1 gives (a,0), (a,1), (b,0), (b,1). The second
    /// sequence is walked again for each first value, so it must allow repeated enumeration.
    /// </summary>
    private static IEnumerable<(TFirst, TSecond)> Pairs<TFirst, TSecond>(IEnumerable<TFirst> firsts, IEnumerable<TSecond> seconds) =>
        firsts.SelectMany(_ => seconds, (first, second) => (first, second));
}
