/*
 * Turns typed requests into static calls on the Drive plug-in and its JSON answers into result
 * objects. The public request methods go through Call, which passes the account's handle, the text
 * arguments and a callback; Parse then reads the answer. Callers receive failures as a result with
 * an error set, so they test IsSucceeded. The time helpers convert the millisecond stamps found in
 * those results.
 */
using Norrix.Platform.Cloud;

namespace Norrix.Framework.Monetisation.Cloud.Drive;

/// <summary>The calls into the Drive plug-in. Without an account they are answered with an error.</summary>
public static class GoogleDriveAPI
{
    public const string Zq_GoogleDrive = "com.norrix.GoogleDrive";

    private const int NoAccount = 0;

    public static DateTime DateTimeOrigin => DateTime.UnixEpoch;
    public static long CurrentTime => MillisecondsFromDateTime(Clock.UtcNow);

    /// <summary>
    /// Counts from the Unix epoch in UTC: 86,400,000 gives midnight on 2 January 1970.
    /// </summary>
    public static DateTime DateTimeFromMilliseconds(long milliseconds) => DateTimeOrigin.AddMilliseconds(milliseconds);

    /// <summary>
    /// Subtracting dates ignores their kind, so pass UTC; a local time would be off by its offset.
    /// The cast drops fractions of a millisecond.
    /// </summary>
    public static long MillisecondsFromDateTime(DateTime date) => (long)(date - DateTimeOrigin).TotalMilliseconds;

    public static void CheckAccount(SignInAccount? account, Action<DriveResult> done) => Call("CheckAccount", account, done);

    public static void RequestSync(SignInAccount? account, Action<DriveResult> done) => Call("RequestSync", account, done);

    public static void GetAllFiles(SignInAccount? account, Action<DriveFileListResult> done) => Call("GetAllFiles", account, done);

    public static void GetTextFileInfo(SignInAccount? account, string title, Action<DriveFileInfoResult> done) =>
        Call("GetTextFileInfo", account, done, title);

    public static void LoadTextFile(SignInAccount? account, string title, Action<DriveFileResult> done) => Call("LoadTextFile", account, done, title);

    public static void LoadTextFileByDriveId(SignInAccount? account, string driveId, Action<DriveFileResult> done) =>
        Call("LoadTextFileByDriveId", account, done, driveId);

    public static void SaveTextFile(SignInAccount? account, string title, string content, Action<Zq_DriveFileSaveResult> done) =>
        Call("SaveTextFile", account, done, title, content);

    public static void DeleteTextFile(SignInAccount? account, string title, Action<DriveResult> done) => Call("DeleteTextFile", account, done, title);

    public static void DeleteFileByDriveId(SignInAccount? account, string driveId, Action<DriveResult> done) =>
        Call("DeleteFileByDriveId", account, done, driveId);

    /// <summary>Answers once for the subscription, and then once for each change.</summary>
    public static void SubscribeOnChangeEvent(SignInAccount? account, string driveId, Action<DriveChangeContentEvent> heard) =>
        Call("SubscribeOnChangeEvent", account, heard, driveId);

    private static void Call<T>(string method, SignInAccount? account, Action<T> done, params string[] arguments) where T : DriveResult, new()
    {
        Action<string> answer = json => done(Parse<T>(json));
        // The order is the handle, the texts, then the callback, so SaveTextFile sends handle,
        // title, content, answer. A null account is sent as NoAccount and the call is still made.
        Native.Bridge.CallStatic(Zq_GoogleDrive, method, [account?.Handle ?? NoAccount, .. arguments, answer]);
    }

    /// <summary>
    /// An answer that can't be read or is not sound becomes a new result with an error, so the
    /// callback gets an object and not null. Its error code stays 0.
    /// </summary>
    private static T Parse<T>(string json) where T : DriveResult, new() =>
        SafeRead.Text("An answer of Drive", json, answer => answer.IsSound, Json.ReadFields<T>)
            .Or(new T { error = new DriveError { message = "The answer cannot be read." } });
}
