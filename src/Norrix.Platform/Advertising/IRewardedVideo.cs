namespace Norrix.Platform.Advertising;

/// <summary>A full-screen video that earns the player a reward when it is watched to its end.</summary>
public interface IRewardedVideo : IFullScreenAd
{
    event Action? EarnedReward;
    event Action<string>? FailedToShow;
}
