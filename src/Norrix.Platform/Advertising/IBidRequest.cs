namespace Norrix.Platform.Advertising;

/// <summary>One question to the bidding kit.</summary>
public interface IBidRequest
{
    /// <summary>Stops the kit from refreshing the ad by itself.</summary>
    void DisableAutoRefresh();

    void SetCustomTarget(string name, string value);

    /// <summary>Answers on the kit's thread, with the bid or, on a failure, with null.</summary>
    void Send(Action<string?> onAnswer);

    /// <summary>The extras that carry this request, and its bid if there is one, to the mediation.</summary>
    IReadOnlyDictionary<string, string> ExtrasFor(string? bid);

    void Release();
}
