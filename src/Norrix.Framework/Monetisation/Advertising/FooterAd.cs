using Norrix.Framework.Monetisation.Advertising.Units;

namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The banner along the top or bottom of the screen.</summary>
public sealed class FooterAd(IBannerUnit unit) : ABannerAd(unit, "footer")
{
    public override QzAdType AdType => QzAdType.Banner;
}
