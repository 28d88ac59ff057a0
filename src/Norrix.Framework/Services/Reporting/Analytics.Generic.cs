/*
 * Reports game modes, rounds, purchases, themes, options and tutorials, usually once with named
 * parameters and once flattened. SendInMode serves the two mode events and also stores the mode in
 * Current. SendBothWays builds both forms from a single list of tags, so they cannot disagree.
 */
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting;

// Events that suit any game: modes, rounds, purchases, themes and tutorials.
public static partial class Analytics
{
    private const string GroupPurchases = "iap";
    private const string GroupOptions = "options";
    private const string GroupTutorial = "tutorial";

    /// <summary>What the player did with a tutorial.</summary>
    public enum TutorialAction
    {
        [AanalyticsName("open")] Open,
        [AanalyticsName("finish")] Finish,
        [AanalyticsName("skip")] Skip,
    }

    /// <summary>
    /// The flattened form uses the plain game name, not qz_game_mode, with the mode as its first
    /// part.
    /// </summary>
    public static void GameMode(GameMode mode, GameEvent gameEvent, int score) => SendInMode("qz_game_mode", EventGame, mode, gameEvent, score);

    /// <summary>
    /// Shares the flattened base name qz_round with Round, but puts the mode before the event.
    /// </summary>
    public static void RoundMode(GameMode mode, GameEvent gameEvent, int score) => SendInMode("qz_round_mode", "qz_round", mode, gameEvent, score);

    public static void Round(GameEvent gameEvent, int score)
    {
        Send(GroupGame, "qz_round", Tag(ParamGameEvent, gameEvent), new(ParamGameScore, score));
        SendFlattened(GroupGame, "qz_round", gameEvent);
    }

    public static void DailyChallenge(GameMode mode, GameEvent gameEvent, string date)
    {
        // The date goes only into the parameters, which keeps the flattened form from gaining a
        // new name each day.
        Send(GroupGame, "qz_daily_challenge", Tag(ParamGameMode, mode), Tag(ParamGameEvent, gameEvent), new("id", date));
        SendFlattened(GroupGame, "qz_daily_challenge", mode, gameEvent);
    }

    public static void InAppPurchase(GameItem item, InAppPurchaseEvent iapEvent) =>
        SendBothWays(GroupPurchases, "qz_iap", Tag("item", item), Tag("event", iapEvent));

    public static void ItemUsed(GameItem item) => SendBothWays(GroupPurchases, "qz_item_use", Tag("item", item));

    /// <summary>
    /// The order of the tags is the order of the flattened parts, so the action has to come before
    /// the source.
    /// </summary>
    public static void TutorialOpen(TutorialSource source) =>
        SendBothWays(GroupTutorial, "qz_tutorial", Tag("action", TutorialAction.Open), Tag("source", source));

    public static void TutorialFinish() => SendBothWays(GroupTutorial, "qz_tutorial", Tag("action", TutorialAction.Finish));

    public static void TutorialSkip(TutorialScreen screen) =>
        SendBothWays(GroupTutorial, "qz_tutorial", Tag("action", TutorialAction.Skip), Tag(ParamScreen, screen));

    public static void UseTheme(ThemeItem item, int value) => UseTheme(item, $"{value}");

    public static void UseTheme(ThemeItem item, string itemName)
    {
        // The property remembers the latest choice for this kind of item, and each kind has its
        // own property.
        SetProperty($"qz_theme_{item.GetAnalyticsName()}", itemName);
        SendFlattened(GroupGame, "qz_theme", item, itemName);
    }

    public static void ExtraRoll(bool isEnabled)
    {
        SetProperty("qz_extra_roll_enabled", isEnabled);
        // Only switching off sends an event. Switching on shows in the property alone.
        if (!isEnabled) SendFlattened(GroupOptions, "qz_extra_roll_disable");
    }

    private static void SendInMode(string name, string flattenedName, GameMode mode, GameEvent gameEvent, int score)
    {
        // Stored first, so the mode is already current while the events are sent. DailyChallenge
        // does not come through here and leaves the stored mode alone.
        Current.Mode = mode;
        Send(GroupGame, name, Tag(ParamGameMode, mode), Tag(ParamGameEvent, gameEvent), new(ParamGameScore, score));
        SendFlattened(GroupGame, flattenedName, mode, gameEvent);
    }

    private static void SendBothWays(string group, string name, params Parameter[] tags)
    {
        Send(group, name, tags);
        // Parameter names are dropped and only the values are kept, in order. A tag without text
        // becomes an empty part, so later parts keep their positions in the list.
        SendFlattened(group, name, [.. tags.Select(tag => tag.StringValue ?? "")]);
    }
}
