using Norrix.VirtualDevice.Chrome;

namespace Gridlore.Desktop;

/// <summary>Tells the player that the saved game was damaged, what became of what it held, and where the damaged file is, if it was set aside.</summary>
/// <remarks>Once the player dismisses it, <paramref name="seen"/> is called, so that later launches no longer show it.</remarks>
internal sealed class DamagedSaveNotice(string body, string file, Action seen) : View
{
    /// <summary>Above the device's own dialogs too, as the star dialog that the game may ask for at once: the damage is told first.</summary>
    private const int AboveEverything = Panel.SortOrder + 1;

    private Label m_Body = null!;
    private bool m_IsDismissed;

    /// <summary>Shows the notice over the device, before anything else is, if the launch found the save damaged and the player has yet
    /// to be told.</summary>
    /// <remarks>
    /// An entry that does not read while the game runs, and is taken from the older copy, is told of once a launch, and so is one that
    /// no older copy could be used for; while the notice is up, it counts those that follow.
    /// </remarks>
    public static void ShowFor(Host host)
    {
        if (host.DamagedPrefsFile is { } file)
        {
            var recovery = new SaveRecovery(host.RecoveredPrefsEntries, host.RestoredPrefsEntries, host.LostPrefsEntries,
                host.PrefsBackupRefusal.Length > 0, file.Length > 0, host.RefusedPrefsBackup.Length > 0);
            host.Device.Add(new DamagedSaveNotice(recovery.Told(), Files(file, host.RefusedPrefsBackup), host.MarkDamageSeen));
        }

        DamagedSaveNotice? taken = null, lost = null;
        host.PrefsEntryTakenFromBackup += _ => taken = Tell(host, taken, TakenFromBackup(host.PrefsEntriesTakenFromBackup.Count), "");
        host.PrefsEntryLost += _ =>
        {
            var refused = host.PrefsBackupRefusal.Length > 0;
            lost = Tell(host, lost, Lost(host.PrefsEntriesLost.Count, refused, host.RefusedPrefsBackup.Length > 0), refused ? host.RefusedPrefsBackup : "");
        };
    }

    /// <summary>A part of the saved game did not read while the game ran, and was taken from the older copy: the file itself stays.</summary>
    public const string EntryTakenFromBackup = "A part of your progress could not be read, so it was taken from an older copy.";

    /// <summary>Tells of a recovery of the damaged file, which is kept as <paramref name="file"/>.</summary>
    public DamagedSaveNotice(string file, int keptEntries, int restoredEntries, Action seen)
        : this(new SaveRecovery(keptEntries, restoredEntries, Lost: 0, IsBackupRefused: false, HasDamagedFile: file.Length > 0).Told(), file, seen)
    {
    }

    /// <summary>What the notice says.</summary>
    public string Body => m_Body.Text;

    /// <summary>Parts of the saved game that did not read while the game ran, and were taken from the older copy.</summary>
    public static string TakenFromBackup(int parts) =>
        parts == 1 ? EntryTakenFromBackup : $"{parts} parts of your progress could not be read, so they were taken from an older copy.";

    /// <summary>Parts of the saved game that did not read while the game ran, and that no older copy could be used for.</summary>
    public static string Lost(int parts, bool isBackupRefused, bool isRefusedBackupKept)
    {
        var lost = parts == 1
            ? "A part of your progress could not be read, and no older copy of it could be used, so it starts afresh."
            : $"{parts} parts of your progress could not be read, and no older copy of them could be used, so they start afresh.";
        if (!isBackupRefused) return lost;

        return isRefusedBackupKept ? $"{lost} {SaveRecovery.BackupRefused} It is kept as:" : $"{lost} {SaveRecovery.BackupRefused}";
    }

    protected override SceneObject Build() =>
        Ui.DialogCanvas(nameof(DamagedSaveNotice), AboveEverything,
            Ui.Overlay(),
            Ui.PopupCard(
                Ui.Label(TextStyle.Heading, "Saved game damaged"),
                m_Body = Ui.Label(TextStyle.Body, body),
                Ui.Label(TextStyle.Caption, file).Also(label => (label.IsRich, label.SceneObject.Active) = (false, file.Length > 0)),
                Ui.Button("OK", Palette.Blue).Also(button => button.Clicked += Dismiss)))
            .With(new Modal());

    protected override void OnFrame()
    {
        if (Stage.Input.TakePress(Key.Back)) Dismiss();
    }

    /// <summary>Shows a notice of what happened while the game ran, the first time a launch; while it is up, it says so again with the new count.</summary>
    private static DamagedSaveNotice? Tell(Host host, DamagedSaveNotice? shown, string body, string file)
    {
        if (shown is null)
        {
            var notice = new DamagedSaveNotice(body, file, static () => { });
            host.Device.Add(notice);
            return notice;
        }

        if (!shown.m_IsDismissed) shown.m_Body.Text = body;
        return shown;
    }

    /// <summary>The damaged file, and the older copy that was not used, where it was kept, a line each.</summary>
    private static string Files(string damaged, string refused) => string.Join('\n', ((string[])[damaged, refused]).Where(file => file.Length > 0));

    private void Dismiss()
    {
        m_IsDismissed = true;
        seen();
        SceneObject.Destroy();
    }
}
