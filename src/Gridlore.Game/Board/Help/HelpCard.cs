namespace Gridlore.Game.Board.Help;

/// <summary>The pieces that the help popups share, so that they look alike.</summary>
internal static class HelpCard
{
    public const float EmblemSize = 240;

    public static SceneObject Build(SceneObject picture, Label title, Label text, params ReadOnlySpan<SceneObject> buttons) =>
        Ui.PopupCard([picture, title, text, Ui.Gap(Space.None), .. buttons]);

    public static Label Title(string text = "") => Ui.Label(TextStyle.Title, text).Centered();

    public static Label Text(string text = "") => Ui.Label(TextStyle.Body, text).Colored(Palette.Muted).Centered();
}
