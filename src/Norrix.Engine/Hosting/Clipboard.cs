namespace Norrix.Engine.Hosting;

/// <summary>The text that the player copied last.</summary>
public static class Clipboard
{
    public static string Text { get => Host.Current.ClipboardText; set => Host.Current.ClipboardText = value; }
}
