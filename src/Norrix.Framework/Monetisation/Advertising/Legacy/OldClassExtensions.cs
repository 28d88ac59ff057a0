namespace Norrix.Framework.Monetisation.Advertising.Legacy;

/// <summary>The kinds of ad as older versions stored them.</summary>
public enum QzAdType { Interstitial, RewardedVideo, MediumRect, Banner }

/// <summary>Converts what older versions stored. Kinds are matched by name.</summary>
public static class OldClassExtensions
{
    public static Advertising.QzAdType ToPostRefactoring(this QzAdType kind) =>
        Enum.TryParse(Enum.GetName(kind), out Advertising.QzAdType current)
            ? current
            : throw new FormatException($"Error migrating old QzAdType to new one, for value: {kind}");

    public static Dictionary<Advertising.QzAdType, int> ToPostRefactoring(this Dictionary<QzAdType, int> counts) =>
        counts.ToDictionary(entry => entry.Key.ToPostRefactoring(), entry => entry.Value);
}
