/*
 * Opens the phone's notices, mail, store and web sheets one after another in a single game and
 * pictures each. Most go through the local Picture, which opens, takes the shot and presses Back,
 * so the next starts uncovered. The saving trouble cannot be opened by a call, so it is provoked
 * by holding the saved game.
 */
using Gridlore.Desktop;

namespace Gridlore.Playtest.Gallery;

/// <summary>The phone's own dialogs and sheets.</summary>
public sealed class DeviceTour : Tour
{
    /// <summary>
    /// The text by which the robot tells whether the notice is on screen, so it must match the
    /// game's wording.
    /// </summary>
    private const string SavingTrouble = "Progress cannot be saved";

    /// <summary>Where a damaged save would be kept on a player's machine, so that the picture is the same on every machine.</summary>
    private const string DamagedSave = "/home/player/.local/share/Gridlore/prefs.db.damaged-1";

    /// <summary>
    /// Shown on a second line beneath DamagedSave when the backup was refused too.
    /// </summary>
    private const string RefusedBackup = "/home/player/.local/share/Gridlore/prefs.db.backup.refused-1";

    protected override void Walk()
    {
        var robot = Start();
        Picture("notice", () => NativePopups.Notify("Error", "Invalid Zip Code", "Ok", null));
        Picture("question", () => NativePopups.Question("Are you sure?", "This cannot be undone.", "Yes", null, "Cancel", null));
        Picture("mail", () => Native.OpenContactUs());
        Picture("store", NativeAndroid.OpenStore);
        Picture("store-sibling", () => Native.OpenUrl($"https://store.example.invalid/apps/details?id={SiblingApp.All[0].Id}"));
        Picture("privacy", () => Native.OpenUrl(AppDeclinationManager.Instance.Android.PrivacyAndPolicyLink));
        Picture("agreement", () => Native.OpenUrl(AppDeclinationManager.Instance.Android.UserAgreementLink));
        PictureSavingTrouble();
        Picture("damaged-save", () => Launch.Current.Device.Add(new DamagedSaveNotice(DamagedSave, keptEntries: 4_364, restoredEntries: 1, seen: () => { })));
        Picture("damaged-entry", () => Launch.Current.Device.Add(new DamagedSaveNotice(DamagedSaveNotice.EntryTakenFromBackup, "", seen: () => { })));
        // The message is composed by Told from the counts and flags, here with nothing restored
        // and 67 entries lost.
        Picture("damaged-save-lost", () => Launch.Current.Device.Add(new DamagedSaveNotice(
            new SaveRecovery(Kept: 45, Restored: 0, Lost: 67, IsBackupRefused: true, HasDamagedFile: true, IsRefusedBackupKept: true).Told(),
            $"{DamagedSave}\n{RefusedBackup}", seen: () => { })));
        Picture("damaged-entry-lost", () => Launch.Current.Device.Add(new DamagedSaveNotice(DamagedSaveNotice.Lost(1, isBackupRefused: false, isRefusedBackupKept: false), "", seen: () => { })));

        // Expects open to show something that Back closes; if it stayed, it would cover the next
        // picture.
        void Picture(string name, Action open)
        {
            robot.Do(open);
            Shot(name);
            robot.Press(Key.Back);
        }

        // Another program holds the saved game, so the store's writer cannot write what changed meanwhile.
        void PictureSavingTrouble()
        {
            using (robot.HoldSavedGame())
            {
                // Gives the writer a change to save, without which there would be nothing to fail
                // on.
                robot.Do(() => Prefs.SetInt("GALLERY_SAVING_TROUBLE", 1));
                robot.Host.Checkpoint();
                robot.WaitInRealTime(() => robot.Sees(SavingTrouble));
                // The home picture is named saving-trouble, and the other screens add their own
                // name after it.
                robot.VisitTitledScreens(screen => Shot(screen == "home" ? "saving-trouble" : $"saving-trouble-{screen}"));
            }

            // Stands after the using block, because the notice can only go once the saved game is
            // released. Without this wait it could show in the pictures that follow.
            robot.WaitInRealTime(() => !robot.Sees(SavingTrouble));
        }
    }
}
