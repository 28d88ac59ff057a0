namespace Norrix.VirtualDevice.Chrome;

/// <summary>A button of a dialog or a sheet. The first one given is the preferred one.</summary>
public sealed record DialogButton(string Text, Action? OnTap = null)
{
    /// <summary>Whether the panel stays up after a tap.</summary>
    public bool KeepsOpen { get; init; }

    /// <summary>A button that puts a text on the clipboard, and says so on a label of its panel.</summary>
    public static DialogButton Copying(string caption, string text, Label note)
    {
        return new DialogButton(caption, Copy) { KeepsOpen = true };

        void Copy()
        {
            Clipboard.Text = text;
            note.Colored(Palette.Green).Text = "Copied to the clipboard.";
        }
    }
}
