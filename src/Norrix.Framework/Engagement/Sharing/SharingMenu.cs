/*
 * Shares one text, with an image where the route takes one, through the first target that will do.
 * Show takes up to two names off a single enumerator, and TryToShareViaApp turns the chosen name
 * into a post or a share request. A failed post returns through OnAppResponseCallback, which takes
 * the next name from that same enumerator. Once the list is used up the name is empty, matches no
 * app and ends at the chooser.
 */
using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Platform.Sharing;

namespace Norrix.Framework.Engagement.Sharing;

/// <summary>One share under way. It tries the preferred apps in order; where none will do, it opens the system's chooser.</summary>
internal sealed class SharingMenu(string textToShare, byte[] imageToShare, IEnumerable<string?> targets)
{
    public const string Facebook = "facebook";
    public const string Whatsapp = "whatsapp";

    private const string Twitter = "twitter";
    private const string Instagram = "instagram";

    private static readonly string[] s_ExcludedActivities =
    [
        "com.apple.UIKit.activity.Print",
        "com.apple.UIKit.activity.AssignToContact",
        "com.apple.UIKit.activity.AirDrop",
        "com.apple.UIKit.activity.SaveToCameraRoll",
        "com.apple.UIKit.activity.CopyToPasteboard",
    ];

    /// <summary>
    /// Show and the failure callback both advance this one cursor and nothing resets it, so a
    /// second Show would carry on where the first stopped.
    /// </summary>
    private readonly IEnumerator<string?> m_SharingAppsEnumerator = targets.GetEnumerator();

    public static IShareService Device => Launch.Current.Service<IShareService>();

    public required string Title { private get; init; }
    public required string Subject { private get; init; }
    public required string? AppLink { private get; init; }

    private SharedFile ImageFile => new("Image.png", imageToShare);

    /// <summary>Only a first choice is passed over for being missing; a missing second one leads to the chooser.</summary>
    public void Show()
    {
        var app = NextTarget();
        if (IsMissing(app)) app = NextTarget();
        if (IsMissing(app)) ShowChooser();
        else TryToShareViaApp(app);
    }

    /// <summary>
    /// Facebook is judged by Messenger, because that is the app SendTo aims at. Names not listed
    /// here, the empty one included, count as present.
    /// </summary>
    private static bool IsMissing(string app) => app switch
    {
        Facebook => !DeviceApps.Instance.IsFacebookMessengerInstalled(),
        Whatsapp => !DeviceApps.Instance.IsWhatsappInstalled(),
        _ => false,
    };

    private string NextTarget() => m_SharingAppsEnumerator.MoveNext() ? m_SharingAppsEnumerator.Current ?? "" : "";

    private void TryToShareViaApp(string app)
    {
        // Without an AppLink, a plain "facebook" matches no branch and goes to the chooser.
        if (app.Contains(Facebook) && !string.IsNullOrEmpty(AppLink)) SendTo(SocialApp.Messenger, AndroidApps.MessengerPackage, null);
        else if (app.Contains(Whatsapp)) SendTo(SocialApp.WhatsApp, AndroidApps.WhatsappPackage, ImageFile);
        else if (app.Contains(Twitter)) Device.Post(SocialApp.Twitter, textToShare, imageToShare, OnAppResponseCallback);
        else if (app.Contains(Instagram)) Device.Post(SocialApp.Instagram, $"{textToShare}\n{AppLink}", imageToShare, OnAppResponseCallback);
        else ShowChooser();
    }

    private void SendTo(SocialApp messenger, string androidPackage, SharedFile? androidFile)
    {
        // On iOS only the text is posted, and a failure moves on to the next target. The Android
        // request takes no callback, so the chain ends there.
        if (Native.IsRunOnIos) Device.Post(messenger, textToShare, null, OnAppResponseCallback);
        else Device.Share(new ShareRequest(textToShare) { TargetPackage = androidPackage, File = androidFile });
    }

    private void OnAppResponseCallback(bool hasSucceeded)
    {
        // With the targets whatsapp and twitter and no WhatsApp installed, Show posts to Twitter;
        // if that fails, NextTarget gives an empty name and the chooser opens.
        if (!hasSucceeded) TryToShareViaApp(NextTarget());
    }

    private void ShowChooser()
    {
        if (Native.IsRunOnIos) Device.ShowActivitySheet(textToShare, imageToShare, s_ExcludedActivities);
        else Device.Share(new ShareRequest(textToShare) { Title = Title, Subject = Subject, File = ImageFile });
    }
}
