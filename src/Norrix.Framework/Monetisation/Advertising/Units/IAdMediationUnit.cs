namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>Keeps one kind of ad loaded. Once destroyed, it reports not loaded and ignores every command.</summary>
public interface IAdMediationUnit
{
    string AdUnitId { get; }
    bool IsLoaded { get; }

    /// <summary>Asks for a new ad now.</summary>
    void Load();

    void DestroyAdUnit();
}
