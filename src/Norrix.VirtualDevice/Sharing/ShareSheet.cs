/*
 * Builds the sheet that ShareService shows for a share request, with the text to copy and, if the
 * file decodes as an image, a preview and a save button. A single note under the content serves as
 * the status line for these actions.
 */
using Norrix.Platform.Sharing;

namespace Norrix.VirtualDevice.Sharing;

/// <summary>What the device shows in place of the apps that a phone would offer.</summary>
internal static class ShareSheet
{
    private const float PreviewHeight = 520;
    private const float WidestPreview = 400;

    public static Sheet For(ShareRequest request, string folder)
    {
        // Created first because the copy button and Save both hold on to it, and Save rewrites its
        // text and colour.
        var note = Panel.Plain(TextStyle.Caption, "Nothing is sent from here. Take it along to wherever you like.");
        List<DialogButton> buttons = [DialogButton.Copying("Copy Text", request.Text, note)];
        var content = Ui.Row(Space.L).Padded(Space.M).On(Palette.Paper, Shape.CardRadius);
        // A file that does not decode gets neither preview nor button; the text can still be
        // shared.
        if (request.File is { } file && Picture.Decode(file.Content) is { } picture)
        {
            content.AddChild(Preview(picture));
            // Stays open so that the player can read the outcome in the note.
            buttons.Add(new DialogButton("Save Picture", () => Save(file)) { KeepsOpen = true });
        }

        var subject = Panel.Plain(TextStyle.Strong, request.Subject ?? Application.ProductName);
        content.AddChild(Ui.Column(Space.S, subject, Panel.Plain(TextStyle.Note, request.Text).Colored(Palette.Ink)).Grow());
        return new Sheet(request.Title ?? "Share", Ui.Column(Space.M, content, note), [.. buttons]);

        void Save(SharedFile shared)
        {
            // GetFileName drops any folders in the shared name, which keeps the file directly
            // inside the folder. The prefix goes down to the second, so two saves within one
            // second get the same path.
            var path = Path.Combine(folder, FormattableString.Invariant($"{Clock.Now:yyyyMMdd-HHmmss}-{Path.GetFileName(shared.Name)}"));
            (note.Color, note.Text) = SafeWrite.File(path, shared.Content)
                ? (Palette.Green, $"Saved as {path}")
                : (Palette.Wrong, $"The picture could not be saved in {folder}");
        }
    }

    private static SceneObject Preview(Picture picture)
    {
        // The smaller ratio fits both limits and keeps the proportions: 1080 x 1920 scales by 520
        // / 1920 to 292.5 x 520. Small pictures grow, so 100 x 100 becomes 400 x 400.
        var size = picture.Size * Math.Min(PreviewHeight / picture.Height, WidestPreview / picture.Width);
        return Ui.Box(Palette.Card, Shape.TileRadius).Raised().Holding(Ui.Stack(Ui.Picture(picture)).Clipped(Shape.TileRadius)).Sized(size.X, size.Y);
    }
}
