/*
 * Sorts a link by scheme and host, then either builds a sheet for it or passes it to the launch's
 * URL opener. Open records each attempt and returns whether the link was taken. Sheets are shown
 * through Later, so true means that one is on its way, not that it is already visible.
 */
using System.Web;
using Norrix.Platform.Basics;

namespace Norrix.VirtualDevice.Links;

/// <summary>Shows mails and the pages under example.invalid as sheets, and hands other web addresses to the system.</summary>
public sealed class LinkOpener(VirtualPhone phone) : StandIn(phone, "links"), ILinkOpener
{
    private const string MailScheme = "mailto:";
    private const string LocalDomain = ".example.invalid";

    /// <summary>The address of an app's page in the device's store.</summary>
    internal static string StoreAddressOf(string appId) => $"https://store{LocalDomain}/apps/details?id={Uri.EscapeDataString(appId)}";

    public bool Open(string url)
    {
        // While failing, TryOpen is not run at all, so no sheet appears and nothing reaches the
        // system.
        var hasOpened = !IsFailing && TryOpen(url);

        // A mail's body can be a whole log.
        Record(hasOpened ? "opened" : "refused", new { url = IsMail(url) ? url.Split("&body=")[0] : url });
        return hasOpened;
    }

    private static bool IsMail(string url) => url.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase);

    private static Sheet MailSheet(string link)
    {
        var parts = link.Split('?', 2);
        var query = HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "");
        // ParseQueryString decodes the subject and body itself; the recipient stands before the
        // "?" and has to be unescaped separately.
        return LinkSheets.Mail(Uri.UnescapeDataString(parts[0]), query["subject"] ?? "", query["body"] ?? "");
    }

    /// <summary>
    /// A non-empty id in the query makes it a store page, whatever the path says.
    /// </summary>
    private static Sheet PageSheet(Uri address) =>
        HttpUtility.ParseQueryString(address.Query)["id"] is { Length: > 0 } appId ? LinkSheets.StorePage(appId) : LinkSheets.TextPage(address);

    private bool TryOpen(string url)
    {
        if (IsMail(url)) return Show(MailSheet(url[MailScheme.Length..]));
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")) return false;
        // The dot put before the host lets "example.invalid" itself match as well as
        // "store.example.invalid", but not "myexample.invalid".
        if ($".{address.Host}".EndsWith(LocalDomain, StringComparison.OrdinalIgnoreCase)) return Show(PageSheet(address));

        // Without a registered opener the link counts as refused.
        return Phone.Launch.FindService<IUrlOpener>()?.Open(address.AbsoluteUri) ?? false;
    }

    private bool Show(Sheet sheet)
    {
        Later(() => Phone.Dialogs.Show(sheet));
        return true;
    }
}
