namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The kinds of ad, as the bans and the stored statistics number them. Analytics numbers them differently.</summary>
public enum QzAdType { Interstitial, RewardedVideo, MediumRect, Banner }
