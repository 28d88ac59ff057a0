using Norrix.Platform.Sharing;

namespace Norrix.VirtualDevice.Sharing;

/// <summary>Every way of sharing leads to one sheet, from which the player can copy the text and save the picture.</summary>
public sealed class ShareService(VirtualPhone phone) : StandIn(phone, StandInName), IShareService
{
    public const string StandInName = "sharing";
    public const string FolderName = "shared";

    private const string ImageName = "Image.png";
    private const float ScreenshotScale = 0.5f;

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
        if (!IsFailing) Later(() => Phone.Dialogs.Show(ShareSheet.For(request, Path.Combine(Phone.DataFolder, FolderName))));
    }
}
