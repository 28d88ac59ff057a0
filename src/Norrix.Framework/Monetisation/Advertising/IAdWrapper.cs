namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The side of an ad unit that the game sees.</summary>
public interface IAdWrapper
{
    event Action? OnAdShown;
    event Action? OnAdHidden;

    string? AdUnitId { get; }
}
