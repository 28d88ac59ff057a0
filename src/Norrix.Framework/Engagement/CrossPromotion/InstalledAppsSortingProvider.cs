/*
 * Orders promoted apps by whether the device has them. Sort first drops null and id-less entries
 * through WithIds, which logs a warning for each, then removes the running app.
 */
using Norrix.Framework.Engagement.InstalledApps;

namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Puts the apps that the player has already last, and leaves out the running one.</summary>
public class InstalledAppsSortingProvider(IDeviceApps deviceApps) : ISortingProvider
{
    /// <summary>
    /// False sorts before true and OrderBy is stable, so with only A installed, A, B, C becomes B,
    /// C, A.
    /// </summary>
    public virtual IEnumerable<GameEntry?> Sort(IEnumerable<GameEntry?>? entries) =>
    [
        .. WithIds(entries, "Null game entry was found when sorting.", "Null game entry id was found when sorting.")
            .Where(entry => entry.Id != Application.Identifier)
            .OrderBy(entry => deviceApps.IsInstalled(entry.Id)),
    ];

    protected static List<GameEntry> WithIds(IEnumerable<GameEntry?>? entries, string warningIfNull, string warningIfEmpty)
    {
        List<GameEntry> kept = [];
        foreach (var entry in entries ?? [])
        {
            if (entry is { IsEmpty: false }) kept.Add(entry);
            else Logger.LogWarning(entry is null ? warningIfNull : warningIfEmpty);
        }

        return kept;
    }
}
