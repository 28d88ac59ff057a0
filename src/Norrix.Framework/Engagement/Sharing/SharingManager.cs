/*
 * Builds a share text, gets a picture and opens the sharing menu with both. Initialize connects
 * the remote configuration, and everything else works from the last one that could be read, kept
 * in m_Config. Share takes the text from the configuration and ShareCustomMessage from its caller;
 * both then meet in the private Share, which waits for a screenshot if no picture was given.
 */
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Engagement.Sharing;

/// <summary>Shares a message with the app's link and a picture. Without its remote configuration it shows nothing.</summary>
public sealed partial class SharingManager : Singleton<SharingManager>
{
    public const string RemoteConfigKey = "SharingConfig";
    public const string SharePopupDefaultTitle = "Share Via";
    public const string DefaultCountryConfigLangPattern = "Default";

    private const string DefaultMessage = "Please check this app: ";

    private IRemoteConfigSystem? m_RemoteConfig;
    private SharingConfig? m_Config;

    /// <summary>Null for a text that cannot be read.</summary>
    public static SharingConfig? LoadConfigFromJson(string json) => SafeRead.Remote<SharingConfig>(RemoteConfigKey, json).Value;

    public void Initialize(IRemoteConfigSystem remoteConfig)
    {
        m_RemoteConfig = remoteConfig;
        remoteConfig.OnConfigReady += UpdateRemoteOnConfig;
        // Read at once as well as on the event, so that a configuration which is already there is
        // used without waiting for the next one.
        UpdateRemoteOnConfig();
    }

    /// <summary>
    /// A read that gives null keeps the configuration in use, so sharing does not switch off again
    /// once it was available.
    /// </summary>
    public void UpdateRemoteOnConfig() => m_Config = m_RemoteConfig?.Read<SharingConfig>(RemoteConfigKey) ?? m_Config;

    public void ApplyRemoteConfig(string json) => m_Config = LoadConfigFromJson(json) ?? m_Config;

    public bool IsAvailable() => m_Config is not null;

    /// <summary>
    /// True without a configuration, but false with one that leaves the setting out, since the
    /// field starts as false.
    /// </summary>
    public bool IsScoreSharingEnabled() => m_Config?.ShareBestScore ?? true;

    /// <param name="image">Without one, a screenshot is shared.</param>
    /// <param name="onShare">Runs as the menu opens, since Android never says what came of a share.</param>
    public void Share(Picture? image, Action? onShare)
    {
        // The callback runs even though no menu opens, so a caller that waits for it can go on.
        if (m_Config is null) onShare?.Invoke();
        else Share(m_Config, CreateSharingMessage(m_Config), image, onShare);
    }

    public void ShareCustomMessage(string customMessageToShare)
    {
        // The text is shared as it is. The app link is not added to it, only handed to the menu
        // separately.
        if (m_Config is not null) Share(m_Config, customMessageToShare, null, null);
    }

    public IReadOnlyList<string> GetPriorityList() => GetCountryConfig()?.SharingAppPriority ?? [];

    /// <summary>
    /// Null entries are skipped. The first entry whose pattern occurs in the language name wins, so
    /// their order matters, and so does case: "Ger" fits "German", "ger" does not. An entry with no
    /// pattern, or with "Default", serves when none fits.
    /// </summary>
    public SharingCountryConfig? GetCountryConfig()
    {
        var language = Application.SystemLanguage.ToString();
        SharingCountryConfig[] entries = [.. m_Config?.CountryConfigs?.OfType<SharingCountryConfig>() ?? []];
        return entries.FirstOrDefault(entry => entry.SystemLangPattern is { } pattern && language.Contains(pattern))
            ?? entries.FirstOrDefault(entry => entry.SystemLangPattern is null or "" or DefaultCountryConfigLangPattern);
    }

    public string GetPopupTitle() => OrElse(m_Config?.SharingPopupTitle, SharePopupDefaultTitle);

    public string GetSubject() => OrElse(m_Config?.SharingSubject, Application.ProductName);

    private static string OrElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private static string CreateSharingMessage(SharingConfig config)
    {
        // Picks one message at random. A missing or empty list, or an empty pick, gives the
        // default message.
        var message = OrElse(config.SharingMessages is [_, ..] messages ? Dice.Pick(messages) : null, DefaultMessage);
        return string.IsNullOrEmpty(config.AppLink) ? message : $"{message}\n\n{config.AppLink}";
    }

    private void Share(SharingConfig config, string text, Picture? image, Action? onShare)
    {
        // The screenshot arrives through a callback, so the menu, and onShare with it, may come
        // after this method has returned.
        if (image is null) SharingMenu.Device.TakeScreenshot(ShowSharingMenu);
        else ShowSharingMenu(image.ToPng());

        void ShowSharingMenu(byte[] png)
        {
            onShare?.Invoke();
            // The country decides between the two lists of preferred apps. A list set to null in
            // the configuration becomes an empty one.
            var targets = Native.CountryCode == "US" ? config.SharingAppPriorityUS : config.SharingAppPriority;
            new SharingMenu(text, png, targets ?? []) { Title = GetPopupTitle(), Subject = GetSubject(), AppLink = config.AppLink }.Show();
        }
    }
}
