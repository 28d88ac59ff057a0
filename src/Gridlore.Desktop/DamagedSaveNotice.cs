using Norrix.VirtualDevice.Chrome;

namespace Gridlore.Desktop;

/// <summary>Tells the player that the saved game was damaged, what became of what it held, and where the damaged file is, if it was set aside.</summary>
/// <remarks>Once the player dismisses it, <paramref name="seen"/> is called, so that later launches no longer show it.</remarks>
internal sealed class DamagedSaveNotice(string body, string file, Action seen) : View
{
    /// <summary>Above the device's own dialogs too, as the star dialog that the game may ask for at once: the damage is told first.</summary>
    private const int AboveEverything = Panel.SortOrder + 1;

    /// <summary>Shows the notice over the device, before anything else is, if the launch found the save damaged and the player has yet
    /// to be told.</summary>
    /// <remarks>An entry that does not read while the game runs, and is taken from the older copy, is told of once a launch.</remarks>
    public static void ShowFor(Host host)
    {
        if (host.DamagedPrefsFile is { } file)
            host.Device.Add(new DamagedSaveNotice(file, host.RecoveredPrefsEntries, host.RestoredPrefsEntries, host.MarkDamageSeen));

        host.PrefsEntryTakenFromBackup += _ =>
        {
            if (host.PrefsEntriesTakenFromBackup.Count == 1) host.Device.Add(new DamagedSaveNotice(EntryTakenFromBackup, "", static () => { }));
        };
    }

    /// <summary>A part of the saved game did not read while the game ran, and was taken from the older copy: the file itself stays.</summary>
    public const string EntryTakenFromBackup = "A part of your progress could not be read, so it was taken from an older copy.";

    /// <summary>Tells of a recovery of the damaged file, which is kept as <paramref name="file"/>.</summary>
    public DamagedSaveNotice(string file, int keptEntries, int restoredEntries, Action seen) : this(Body(keptEntries, restoredEntries), file, seen)
    {
    }

    protected override SceneObject Build() =>
        Ui.DialogCanvas(nameof(DamagedSaveNotice), AboveEverything,
            Ui.Overlay(),
            Ui.PopupCard(
                Ui.Label(TextStyle.Heading, "Saved game damaged"),
                Ui.Label(TextStyle.Body, body),
                Ui.Label(TextStyle.Caption, file).Also(label => (label.IsRich, label.SceneObject.Active) = (false, file.Length > 0)),
                Ui.Button("OK", Palette.Blue).Also(button => button.Clicked += Dismiss)))
            .With(new Modal());

    /// <summary>What a recovery of the damaged file kept, and what it took from the older copy.</summary>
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
