/*
 * Builds the sheets that LinkOpener shows, one method for each kind of link. Each takes plain
 * values and returns a finished Sheet without showing it. Unknown input still yields a sheet: an
 * app that is not recognised gets a general name and icon, and an address without a shipped text
 * gets a "Page not found" page.
 */
using System.Text.RegularExpressions;

namespace Norrix.VirtualDevice.Links;

/// <summary>What the device shows in place of a mail program, a store and a browser.</summary>
internal static partial class LinkSheets
{
    private const int MostOfAMailShown = 4000;
    private const float FieldNameWidth = 150;
    private const float AppIconSize = 180;

    public static Sheet Mail(string recipient, string subject, string body)
    {
        // The body is cut first and its blank lines are squeezed afterwards. A body of 5000
        // characters shows its first 4000 and an ellipsis, less any newlines that the squeezing
        // removes.
        var shown = BlankLines().Replace(body.Length > MostOfAMailShown ? $"{body[..MostOfAMailShown]}…" : body, "\n\n");
        var note = Ui.Label(TextStyle.Caption, "Nothing is sent from here, but you can copy the message.");
        // Copies the whole body, not the shortened text on the sheet.
        var copy = DialogButton.Copying("Copy", $"To: {recipient}\nSubject: {subject}\n\n{body}", note);
        return new Sheet("New message",
            Ui.Column(Space.M, note, Field("To", recipient), Ui.Divider(), Field("Subject", subject), Ui.Divider(), Paragraph(shown)),
            copy, new DialogButton("Done"));
    }

    public static Sheet StorePage(string appId)
    {
        var isThisApp = appId == Application.Identifier;
        // An app can be named by either of two ids, so both are compared.
        var sibling = SiblingApp.All.FirstOrDefault(app => app.Id == appId || app.TrackId == appId);
        var name = isThisApp ? Application.ProductName : sibling?.Name ?? "Unknown app";
        var picture = isThisApp ? Art.Named("app-icon") : sibling?.Icon;
        // Neither this app nor a listed sibling, or one without an icon, falls back to the puzzle
        // emblem.
        SceneObject icon = picture is null ? Ui.Emblem(Icon.Puzzle, Palette.Blue, AppIconSize) : Ui.Picture(picture, AppIconSize);
        return new Sheet("Store",
            Ui.Column(Space.L,
                Ui.Row(Space.L, icon,
                    Ui.Column(Space.XS, Panel.Plain(TextStyle.Title, name), Panel.Plain(TextStyle.Note, sibling?.Pitch ?? appId)).Grow()),
                Paragraph(isThisApp
                    ? "On a phone, this would be the game's page in the store. Thank you for playing!"
                    : "On a phone, you could get this app here. This store is a stand-in, so nothing can be installed.")),
            new DialogButton("Done"));
    }

    /// <summary>A page is a shipped text: its title, then its paragraphs, with "# " before a heading.</summary>
    public static Sheet TextPage(Uri address)
    {
        // The last segment keeps a trailing slash, so for "/pages/privacy/" it is "privacy/",
        // trimmed to "privacy".
        var name = address.Segments[^1].Trim('/');
        // The name becomes part of a resource path, so one with any other character than ASCII
        // letters, such as "a-1" or "a.b", skips the lookup and ends as not found.
        var text = name.All(char.IsAsciiLetter) ? Resources.Text($"texts/pages/{name}.txt") : null;
        var lines = (text ?? $"Page not found\nThere is nothing at {address}.").ReplaceLineEndings("\n")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Empty lines are gone by now, so the first line with text is the title and each later one
        // becomes its own block.
        return new Sheet(lines[0], Ui.Column(Space.S, [.. lines[1..].Select(Block)]), new DialogButton("Done"));
    }

    /// <summary>
    /// "# Data" becomes the heading "Data"; "#Data", without the space, stays a paragraph.
    /// </summary>
    private static SceneObject Block(string line) => line is ['#', ' ', .. var heading]
        ? Ui.Column(Space.None, Panel.Plain(TextStyle.Strong, heading)).Padded(new Edges(Top: Space.S))
        : Paragraph(line);

    private static Label Paragraph(string text) => Panel.Plain(TextStyle.Note, text).Colored(Palette.Ink);

    private static SceneObject Field(string name, string value) =>
        Ui.Row(Space.S, Ui.Label(TextStyle.Note, name).Wide(FieldNameWidth), Paragraph(value).InWeight(FontWeight.Medium).Grow());

    /// <summary>
    /// Three or more newlines in a row match, so a single blank line, which is two, is left alone.
    /// </summary>
    [GeneratedRegex(@"\n{3,}")]
    private static partial Regex BlankLines();
}
