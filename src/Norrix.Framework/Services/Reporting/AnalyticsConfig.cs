namespace Norrix.Framework.Services.Reporting;

/// <summary>Which providers are created, and which of those pass events on.</summary>
public sealed class AnalyticsConfig
{
    public bool InitializeFacebookProvider { get; set; } = true;
    public bool InitializeFirebaseProvider { get; set; } = true;
    public bool UseFacebookProvider { get; set; } = true;
    public bool UseFirebaseProvider { get; set; } = true;
}
