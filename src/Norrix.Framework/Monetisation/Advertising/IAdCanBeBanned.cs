namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>An ad that obeys the visibility bans of its kind.</summary>
public interface IAdCanBeBanned
{
    QzAdType AdType { get; }
}
