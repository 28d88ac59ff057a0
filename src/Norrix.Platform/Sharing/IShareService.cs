namespace Norrix.Platform.Sharing;

/// <summary>The device's ways of passing a text and a picture on to other apps. Pictures are PNG files.</summary>
public interface IShareService
{
    void TakeScreenshot(Action<byte[]> onTaken);

    /// <summary>Opens the request's target app, or else Android's chooser. Neither says what came of it.</summary>
    void Share(ShareRequest request);

    /// <summary>Posts through one app's own composer, and answers whether that worked.</summary>
    void Post(SocialApp app, string text, byte[]? image, Action<bool> onResult);

    /// <summary>Opens the chooser of iOS.</summary>
    void ShowActivitySheet(string text, byte[]? image, IReadOnlyList<string> excludedActivities);
}

/// <summary>The apps that have a composer of their own.</summary>
public enum SocialApp { Messenger, WhatsApp, Twitter, Instagram }

/// <summary>What is to be shared, and with which app if not through the chooser.</summary>
public sealed record ShareRequest(string Text)
{
    public string? Title { get; init; }
    public string? Subject { get; init; }
    public SharedFile? File { get; init; }
    public string? TargetPackage { get; init; }
}

/// <summary>A file that goes with a shared text.</summary>
public sealed record SharedFile(string Name, byte[] Content);
