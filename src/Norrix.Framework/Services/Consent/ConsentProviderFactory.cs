/*
 * Picks the first provider whose country test passes, falls back to the default one, and returns
 * it with its stored answer already loaded.
 */
namespace Norrix.Framework.Services.Consent;

/// <summary>Chooses the consent provider for the player's country.</summary>
public static class ConsentProviderFactory
{
    private static IConsentProvider[] ConsentProvidersTypes => [new CcpaConsentProvider(), new GdprConsentProvider()];

    public static IConsentProvider CreateConsentProvider()
    {
        // The default provider is not among the candidates: its IsActive is true everywhere, so it
        // would match any player.
        var provider = Array.Find(ConsentProvidersTypes, candidate => candidate.IsActive);
        Log.Info(provider is null ? "Use default consent provider" : $"Create consent provider: {provider.GetType().Name}");
        provider ??= new DefaultConsentProvider();
        provider.Initialize();
        return provider;
    }
}
