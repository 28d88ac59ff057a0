namespace Norrix.Platform.Advertising;

/// <summary>A request for an ad, with whatever a bidder wants the mediation to know.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string>? MediationExtras = null)
{
    public static AdRequest Plain { get; } = new();
}
