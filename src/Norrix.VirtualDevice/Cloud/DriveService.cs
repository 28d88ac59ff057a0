using System.Security.Cryptography;
using Norrix.VirtualDevice.Bridge;

namespace Norrix.VirtualDevice.Cloud;

/// <summary>Plays the Drive plug-in over the cloud folder. Offline, it answers with error 7; failing, with error 17.</summary>
public sealed class DriveService : StandIn
{
    public const string StandInName = "drive";

    /// <summary>Long enough for the inventory to have loaded its record before an answer that signs out empties the only copy.</summary>
    internal const float AnswerSeconds = 0.2f;

    private const float WatchSeconds = 2;
    private const int NetworkError = 7;
    private const int InvalidAccount = 13;
    private const int NotAvailable = 17;

    private static readonly object s_Done = new();
    private static readonly object s_Unwritable = Error(NetworkError, "The cloud folder cannot be written.");

    private readonly NativeObject m_Plugin;

    public DriveService(VirtualPhone phone) : base(phone, StandInName)
    {
        m_Plugin = phone.Bridge.Register("com.norrix.GoogleDrive");
        RehearseAnswers();
        Offer("CheckAccount", (_, _) => s_Done);
        Offer("RequestSync", (_, _) => s_Done);
        Offer("GetAllFiles", (folder, _) => new { files = folder.List().Select(Entry).ToArray() });
        Offer("GetTextFileInfo", (folder, call) => Info(folder.Find(folder.IdOf(call.Text(1)))));
        Offer("LoadTextFile", (folder, call) => Content(folder.Find(folder.IdOf(call.Text(1)))));
        Offer("LoadTextFileByDriveId", (folder, call) => Content(folder.Find(call.Text(1))));
        Offer("SaveTextFile", (folder, call) => Save(folder, call.Text(1), call.Text(2)));
        Offer("DeleteTextFile", (folder, call) => Delete(folder, folder.IdOf(call.Text(1))));
        Offer("DeleteFileByDriveId", (folder, call) => Delete(folder, call.Text(1)));
        Offer("SubscribeOnChangeEvent", (folder, call) => Subscribe(folder, call.Text(1), call.Callback));
    }

    private string CloudFolder => Path.Combine(Phone.DataFolder, Phone.Settings.CloudFolder is { Length: > 0 } shared ? shared : "cloud");

    /// <summary>
    /// The first hash of a launch loads the system's cryptography library, 8 ms or more, which would otherwise fall on the frame
    /// of the first save; and the first writing of each kind of answer, and of a file, makes its contract, 3 to 10 ms in the frames
    /// of the first sync. So both are done now, on another thread, with a made-up file.
    /// </summary>
    private static void RehearseAnswers() => WarmUp.OutsideTheLaunch(static () =>
    {
        SHA256.HashData(Array.Empty<byte>());
        var file = Json.Read<DriveFile>(Json.Write(new DriveFile(new string('0', 32), "a", "a", 0)))!;
        object[] answers =
        [
            new { files = new[] { Entry(file) } }, Info(file), Content(file), Change(file.Id, file, isChange: true),
            new { fileHasBeenCreated = true, fileDriveId = file.Id }, s_Unwritable,
        ];
        foreach (var answer in answers) Json.Write(answer);
    });

    private static object Error(int code, string message) => new { error = new { code, message } };

    private static object Entry(DriveFile file) =>
        new { title = file.Title, name = file.Title, driveId = file.Id, resourceId = file.Id, modifiedTime = file.ModifiedTime };

    private static object Info(DriveFile? file) => file is null
        ? new { fileExists = false }
        : new { fileExists = true, fileTitle = file.Title, fileDriveId = file.Id, modifiedTime = file.ModifiedTime };

    private static object Content(DriveFile? file) => file is null
        ? new { fileExists = false }
        : new { fileExists = true, fileTitle = file.Title, fileDriveId = file.Id, fileContent = file.Content, modifiedTime = file.ModifiedTime };

    private static object Change(string id, DriveFile? file, bool isChange) => new
    {
        isOnChangeEvent = isChange,
        hasBeenDeleted = isChange && file is null,
        hasContentChanged = isChange && file is not null,
        hasMetadataChanged = false,
        driveId = id,
        resourceId = id,
        title = file?.Title ?? "",
        modifiedTime = file?.ModifiedTime ?? 0,
    };

    private static object Save(DriveFolder folder, string title, string content)
    {
        var id = folder.IdOf(title);
        var isNew = folder.StampOf(id) == default;
        return folder.Save(new DriveFile(id, title, content, Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds()))
            ? new { fileHasBeenCreated = isNew, fileDriveId = id }
            : s_Unwritable;
    }

    private static object Delete(DriveFolder folder, string id) => folder.Delete(id) ? s_Done : s_Unwritable;

    /// <summary>The work is done inside the call, so that a process killed before the answer has lost nothing.</summary>
    private void Offer(string method, Func<DriveFolder, NativeCall, object> work) => m_Plugin.Does(method, call =>
    {
        Record(method, call.Arguments.OfType<string>().FirstOrDefault());
        var answer = Json.Write(Attempt(call, work));
        Later(() => call.Callback(answer), AnswerSeconds);
    });

    private object Attempt(NativeCall call, Func<DriveFolder, NativeCall, object> work)
    {
        if (IsOffline) return Error(NetworkError, "The network cannot be reached.");
        if (IsFailing) return Error(NotAvailable, "Drive is not available.");

        var account = SignInService.Accounts.FirstOrDefault(candidate => candidate.Handle == call.Argument<int>(0));
        try
        {
            return account is null ? Error(InvalidAccount, "Nobody is signed in.") : work(new DriveFolder(CloudFolder, account.Id), call);
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            return Error(NetworkError, exception.Message);
        }
    }

    private object Subscribe(DriveFolder folder, string id, Action<string> callback)
    {
        var seen = folder.StampOf(id);
        Phone.After(WatchSeconds, Look);
        return Change(id, folder.Find(id), isChange: false);

        void Look()
        {
            Phone.After(WatchSeconds, Look);
            var stamp = folder.StampOf(id);
            if (IsDown || stamp == seen) return;

            seen = stamp;
            callback(Json.Write(Change(id, folder.Find(id), isChange: true)));
        }
    }
}
