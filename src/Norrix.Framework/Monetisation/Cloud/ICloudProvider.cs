namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>A place that keeps texts under keys, and says when they were changed elsewhere.</summary>
public interface ICloudProvider
{
    event Action<string[]>? DataUpdated;
    event Action<AccountStatus>? AccountChanged;

    void Initialize();

    /// <param name="availableUi">Whether the player may be asked to choose an account.</param>
    void TryToSignIn(bool availableUi);

    ModuleStatus GetModuleStatus();
    AccountStatus GetAccountStatus();
    bool IsAvailable();
    void Synchronize();

    void SetData(string key, string data);

    /// <summary>Null or empty when there is no such value.</summary>
    string? GetData(string key);

    void RemoveData(string key);
    IEnumerable<string> GetAllIds();
}
