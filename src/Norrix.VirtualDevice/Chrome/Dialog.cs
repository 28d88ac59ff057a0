namespace Norrix.VirtualDevice.Chrome;

/// <summary>A system dialog in the middle of the screen.</summary>
public sealed class Dialog(string title, string message, params DialogButton[] buttons) : Panel(buttons)
{
    private const float FadeSeconds = 0.12f;

    /// <summary>Shown between the message and the buttons.</summary>
    public SceneObject? Body { get; init; }

    protected override SceneObject Build() =>
        Over(Ui.Overlay(0.5f), Ui.PopupCard(Text(TextStyle.Heading, title), Text(TextStyle.Body, message), Body ?? Ui.Gap(Space.None), Buttons()));

    protected override void OnCreate() => SceneObject.Add(new AlphaGroup { Alpha = 0 }).FadeTo(1, FadeSeconds);

    private static Label Text(TextStyle style, string text) => Plain(style, text).Also(it => it.SceneObject.Active = !string.IsNullOrEmpty(text));
}
