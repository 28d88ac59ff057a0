namespace Gridlore.Game.Shell.Popups;

/// <summary>The card of a popup that says one thing: a picture, a title and a text over its buttons.</summary>
internal static class MessageCard
{
    public const float EmblemSize = 240;

    public static SceneObject Build(SceneObject picture, Label title, Label text, params ReadOnlySpan<SceneObject> buttons) =>
        Ui.PopupCard([picture, title, text, Ui.Gap(Space.None), .. buttons]);

    public static Label Title(string text = "") => Ui.Label(TextStyle.Title, text).Centered();

    public static Label Text(string text = "") => Ui.Label(TextStyle.Body, text).Colored(Palette.Muted).Centered();
}
