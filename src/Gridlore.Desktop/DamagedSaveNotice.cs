namespace Gridlore.Desktop;

/// <summary>Tells the player that the saved game could not be read, and where it is kept.</summary>
internal sealed class DamagedSaveNotice(string file) : View
{
    private const int AboveEverything = 10_000;

    protected override SceneObject Build() =>
        Ui.DialogCanvas(nameof(DamagedSaveNotice), AboveEverything,
            Ui.Overlay(),
            Ui.PopupCard(
                Ui.Label(TextStyle.Heading, "Saved game damaged"),
                Ui.Label(TextStyle.Body, "Your progress could not be read, so Gridlore starts afresh. The old file is kept as:"),
                Ui.Label(TextStyle.Caption, file).Also(label => label.IsRich = false),
                Ui.Button("OK", Palette.Blue).Also(button => button.Clicked += Dismiss)))
            .With(new Modal());

    protected override void OnFrame()
    {
        if (Stage.Input.TakePress(Key.Back)) Dismiss();
    }

    private void Dismiss() => SceneObject.Destroy();
}
