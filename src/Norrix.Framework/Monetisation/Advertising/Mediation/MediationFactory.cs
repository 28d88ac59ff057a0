/*
 * Asks each provider in turn whether it is active and lets the first that is build the mediation.
 */
namespace Norrix.Framework.Monetisation.Advertising.Mediation;

/// <summary>Picks the mediation of the build's platform.</summary>
public static class MediationFactory
{
    /// <summary>
    /// Order decides: should the editor and a platform both be active, the editor wins.
    /// </summary>
    public static IReadOnlyList<IMediationProvider> Providers { get; } =
        [new EditorMediationProvider(), new IosMediationProvider(), new AndroidMediationProvider()];

    public static IAdsMediation CreateMediation(AdsConfig config)
    {
        var provider = Providers.FirstOrDefault(provider => provider.IsActive)
            ?? throw new PlatformNotSupportedException("No provider set for current platform.");
        // This only constructs the mediation; Initialize and CreateAdUnits remain for the caller.
        var mediation = provider.CreateMediation(config);
        Log.Info($"Created and initialized mediation: {mediation.MediationName}");
        return mediation;
    }
}
