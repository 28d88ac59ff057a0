namespace Norrix.Framework.Engagement.Sharing;

public sealed partial class SharingManager
{
    /// <summary>What is shared, and through which apps first. Its lists are arrays, which a remote list replaces and never extends.</summary>
    public sealed class SharingConfig
    {
        public string? AppLink;
        public string? SharingPopupTitle;
        public string? SharingSubject;
        public string?[]? SharingMessages;
        public SharingCountryConfig?[]? CountryConfigs;
        public string?[]? SharingAppPriorityUS = [SharingMenu.Facebook, SharingMenu.Whatsapp];
        public string?[]? SharingAppPriority = [SharingMenu.Whatsapp, SharingMenu.Facebook];
        public bool ShareBestScore;
    }

    /// <summary>The apps to prefer where the system language's English name contains a pattern.</summary>
    public sealed record SharingCountryConfig(string? SystemLangPattern, string[]? SharingAppPriority);
}
