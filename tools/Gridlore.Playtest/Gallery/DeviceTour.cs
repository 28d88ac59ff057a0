using Microsoft.Data.Sqlite;

namespace Gridlore.Playtest.Gallery;

/// <summary>The phone's own dialogs and sheets.</summary>
public sealed class DeviceTour : Tour
{
    private const string SavingTrouble = "Progress cannot be saved";

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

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

        void Picture(string name, Action open)
        {
            robot.Do(open);
            Shot(name);
            robot.Press(Key.Back);
        }

        // Another program holds the saved game, so the store's writer cannot write the coins spent meanwhile.
        void PictureSavingTrouble()
        {
            using var other = new SqliteConnection($"Data Source={Path.Combine(robot.Host.DataFolder, "prefs.db")};Pooling=False");
            other.Open();
            using (var command = new SqliteCommand("BEGIN IMMEDIATE", other)) command.ExecuteNonQuery();
            robot.Do(() => Prefs.SetInt("GALLERY_SAVING_TROUBLE", 1));
            robot.Host.Checkpoint();
            UntilInRealTime(() => robot.Sees(SavingTrouble));
            Shot("saving-trouble");
            other.Close();
            UntilInRealTime(() => !robot.Sees(SavingTrouble));
        }

        // The writer waits for the lock on a thread of its own, so frames are run as the clock goes.
        void UntilInRealTime(Func<bool> condition)
        {
            if (!SpinWait.SpinUntil(() => robot.Wait(0.1f) is var _ && condition(), s_Patience))
                throw new RobotException($"The saving notice did not come and go: {Prefs.Trouble}.");
        }
    }
}
