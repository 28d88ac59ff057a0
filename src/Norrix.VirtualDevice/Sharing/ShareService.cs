using Norrix.Platform.Sharing;

namespace Norrix.VirtualDevice.Sharing;

/// <summary>Every way of sharing leads to one sheet, from which the player can copy the text and save the picture.</summary>
public sealed class ShareService(VirtualPhone phone) : StandIn(phone, StandInName), IShareService
{
    public const string StandInName = "sharing";
    public const string FolderName = "shared";

    private const string ImageName = "Image.png";
    private const float ScreenshotScale = 0.5f;

    /// <summary>The apps that a share may be sent to straight away, by the names a player knows them by.</summary>
    private static readonly Dictionary<string, string> s_AppNames = new()
    {
        ["com.whatsapp"] = nameof(SocialApp.WhatsApp),
        ["com.facebook.orca"] = nameof(SocialApp.Messenger),
    };

    public void TakeScreenshot(Action<byte[]> onTaken)
    {
        var picture = Screen.CapturePng(ScreenshotScale);
        Later(() => onTaken(picture));
    }

    public void Share(ShareRequest request) => Open("share", request);

    public void Post(SocialApp app, string text, byte[]? image, Action<bool> onResult)
    {
        var works = !IsDown;
        if (works) Open("post", new ShareRequest(text) { Title = $"Share on {app}", File = FileOf(image) });
        else Record("post failed", new { app = app.ToString() });
        Later(() => onResult(works));
    }

    public void ShowActivitySheet(string text, byte[]? image, IReadOnlyList<string> excludedActivities) =>
        Open("activity sheet", new ShareRequest(text) { File = FileOf(image) });

    private static SharedFile? FileOf(byte[]? image) => image is null ? null : new SharedFile(ImageName, image);

    /// <summary>A share meant for one app says so, since the sheet stands in for that app.</summary>
    private static string? TitleOf(ShareRequest request) =>
        request.Title ?? (request.TargetPackage is { } package ? $"Share on {s_AppNames.GetValueOrDefault(package, package)}" : null);

    private void Open(string way, ShareRequest request)
    {
        Record(way, new
        {
            title = request.Title,
            subject = request.Subject,
            text = request.Text,
            file = request.File?.Name,
            target = request.TargetPackage,
        });
        var sheet = request with { Title = TitleOf(request) };
        if (!IsFailing) Later(() => Phone.Dialogs.Show(ShareSheet.For(sheet, Path.Combine(Phone.DataFolder, FolderName))));
    }
}
