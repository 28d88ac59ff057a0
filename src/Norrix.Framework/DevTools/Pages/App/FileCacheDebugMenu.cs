/*
 * Offers two buttons that act on the file cache and a text that reports its items, composed by
 * GetStatus.
 */
using System.Text;
using Norrix.Framework.Core.Caching;

namespace Norrix.Framework.DevTools.Pages.App;

/// <summary>The cached files, and how long each has left.</summary>
public sealed class FileCacheDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "File Cache";

    protected override void CreateBaseUi()
    {
        // Both buttons look the cache up when pressed, so they do nothing while there is no
        // instance.
        AddButton("Clear", () => FileCache.Instance?.Clear());
        AddButton("Delete Expired Items", () => FileCache.Instance?.DeleteExpiredItems());
        AddLongText("", GetStatus);
    }

    public static string GetStatus()
    {
        if (FileCache.Instance is not { } cache) return "FileCache is NULL".Yellow();
        if (!cache.Ready) return "FileCache is NOT Ready".Yellow();

        var text = new StringBuilder().AppendValue("Items ", cache.Items.Count).Line();
        foreach (var item in cache.Items)
        {
            // Rounded up, so 0.2 seconds left reads as 1, and an item counts as expired only at
            // zero or below.
            var seconds = Math.Ceiling(cache.GetExpiresIn(item).TotalSeconds);
            var left = seconds > 0 ? $"{seconds}".White() : "EXPIRED".Red();
            text.AppendValue("File", item.File)
                .AppendDate("Last Modified Date", item.LastModifiedDate)
                .Line($"Expires in {left.Bold()} seconds").Line();
        }

        // Gray also trims the blank line left after the last item.
        return text.Gray();
    }
}
