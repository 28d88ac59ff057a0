namespace Norrix.Platform.Services;

/// <summary>The attribution SDK, which says where an install came from and follows promotions to the store.</summary>
public interface IAttributionService
{
    void Initialize(string developerKey, string appleId, IAttributionCallbacks callbacks);
    void Start();

    /// <summary>A stopped SDK records nothing.</summary>
    void SetStopped(bool stopped);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
    void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string>? parameters);

    /// <summary>Answers with the promoted app's store link.</summary>
    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string>? parameters, IAttributionCallbacks callbacks);
}
