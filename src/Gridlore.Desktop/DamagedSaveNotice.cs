using Norrix.VirtualDevice.Chrome;

namespace Gridlore.Desktop;

/// <summary>Tells the player that the saved game was damaged, whether what could still be read of it was kept, and where it is.</summary>
/// <remarks>Once the player dismisses it, <paramref name="seen"/> is called, so that later launches no longer show it.</remarks>
internal sealed class DamagedSaveNotice(string file, int keptEntries, int restoredEntries, Action seen) : View
{
    /// <summary>Above the device's own dialogs too, as the star dialog that the game may ask for at once: the damage is told first.</summary>
    private const int AboveEverything = Panel.SortOrder + 1;

    /// <summary>Shows the notice over the device, before anything else is, if the launch found the save damaged and the player has yet
    /// to be told.</summary>
    public static void ShowFor(Host host)
    {
        if (host.DamagedPrefsFile is { } file)
            host.Device.Add(new DamagedSaveNotice(file, host.RecoveredPrefsEntries, host.RestoredPrefsEntries, host.MarkDamageSeen));
    }

    protected override SceneObject Build() =>
        Ui.DialogCanvas(nameof(DamagedSaveNotice), AboveEverything,
            Ui.Overlay(),
            Ui.PopupCard(
                Ui.Label(TextStyle.Heading, "Saved game damaged"),
                Ui.Label(TextStyle.Body, Body(keptEntries, restoredEntries)),
                Ui.Label(TextStyle.Caption, file).Also(label => label.IsRich = false),
                Ui.Button("OK", Palette.Blue).Also(button => button.Clicked += Dismiss)))
            .With(new Modal());

    private static string Body(int keptEntries, int restoredEntries) => (keptEntries > 0, restoredEntries > 0) switch
    {
        (true, false) => "Everything in it that could still be read was kept. The damaged file is kept as:",
        (true, true) => "Everything in it that could still be read was kept, and what could not was taken from an older copy. The damaged file is kept as:",
        (false, true) => "Your progress could not be read, so it was taken from an older copy. The damaged file is kept as:",
        (false, false) => "Your progress could not be read, so Gridlore starts afresh. The old file is kept as:",
    };

    protected override void OnFrame()
    {
        if (Stage.Input.TakePress(Key.Back)) Dismiss();
    }

    private void Dismiss()
    {
        seen();
        SceneObject.Destroy();
    }
}
