namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>The unit of the rewarded video.</summary>
public interface IRewardedUnit : IAdMediationUnit
{
    string? MediationAdapterClassName { get; }

    /// <summary>Returns whether a video is showing or being fetched.</summary>
    bool Show(AdmobRewarded.RewardedAdCallbacks callbacks);
}
