using Newtonsoft.Json;

namespace Norrix.Framework.Services.Consent;

/// <summary>A stored yes or no.</summary>
public interface IConsentData
{
    bool IsConsentGiven { get; set; }
}

/// <summary>The stored answer about the terms, or about the sharing of data.</summary>
public sealed class ConsentData : IConsentData
{
    public bool ConsentGiven;

    [JsonIgnore]
    public bool IsConsentGiven { get => ConsentGiven; set => ConsentGiven = value; }
}
