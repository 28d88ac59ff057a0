/*
 * Keeps, for each kind of ad, the set of bans now in force, and tells listeners when a ban comes
 * or goes. A kind may be shown while its set is absent or empty. AddBan and RemoveBan change the
 * set first and raise their event afterwards, so a handler that asks CanBeShown sees the new
 * state.
 */
namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>Lets parts of the game that know nothing of each other keep a kind of ad hidden for a while.</summary>
public static class AdVisibilityBanManager
{
    public static readonly AdVisibilityBan MRecAdVisibilityBan = new("MRec is shown.");
    public static readonly AdVisibilityBan SettingsAdVisibilityBan = new("App in settings.");
    public static readonly AdVisibilityBan TermsAdVisibilityBan = new("Terms not accepted.");
    public static readonly AdVisibilityBan FullscreenAdVisibilityBan = new("Another fullscreen ad playing");

    private static readonly LaunchLocal<Dictionary<QzAdType, HashSet<AdVisibilityBan>>> s_Bans = new(() => []);
    private static readonly LaunchLocal<Action<QzAdType, AdVisibilityBan>?> s_Added = new();
    private static readonly LaunchLocal<Action<QzAdType, AdVisibilityBan>?> s_Removed = new();

    public static event Action<QzAdType, AdVisibilityBan>? OnVisibilityBanAdded
    {
        add => s_Added.Value += value;
        remove => s_Added.Value -= value;
    }

    public static event Action<QzAdType, AdVisibilityBan>? OnVisibilityBanRemoved
    {
        add => s_Removed.Value += value;
        remove => s_Removed.Value -= value;
    }

    /// <summary>A kind has an entry from its first ban on.</summary>
    public static IReadOnlyDictionary<QzAdType, HashSet<AdVisibilityBan>> BanMap => s_Bans.Value;

    public static bool CanBeShown(QzAdType kind) => BanMap.GetValueOrDefault(kind) is not { Count: > 0 };

    /// <summary>
    /// Bans are compared by reference, so the instance given here must also be the one given to
    /// RemoveBan. Adding it twice returns false and raises nothing.
    /// </summary>
    public static bool AddBan(QzAdType kind, AdVisibilityBan ban)
    {
        s_Bans.Value.TryAdd(kind, []);
        if (!BanMap[kind].Add(ban)) return false;

        s_Added.Value?.Invoke(kind, ban);
        return true;
    }

    public static bool RemoveBan(QzAdType kind, AdVisibilityBan ban)
    {
        if (!BanMap.TryGetValue(kind, out var bans) || !bans.Remove(ban)) return false;

        // Raised for each ban lifted, not just the last. With two bans held, lifting one leaves
        // CanBeShown false, so handlers have to ask again.
        s_Removed.Value?.Invoke(kind, ban);
        return true;
    }

    public static void RemoveAllBans(QzAdType kind)
    {
        // Walks a copy, because RemoveBan takes entries out of the set during the loop.
        foreach (var ban in BanMap.GetValueOrDefault(kind)?.ToArray() ?? []) RemoveBan(kind, ban);
    }
}
