using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>How the surfaces that promote apps report what was shown and tapped.</summary>
public static class CrossPromoAnalyticsHelper
{
    public static void DispatchResourceImpression(ICrossPromoMediaResolver resolver, string appId, string trackId) =>
        Analytics.CrossPromotionResourceImpression(appId, trackId, resolver.CrossPromoMedia);

    public static void DispatchResourceClick(ICrossPromoMediaResolver resolver, string appId, string trackId, bool openStore) =>
        Analytics.CrossPromotionResourceClick(appId, trackId, resolver.CrossPromoMedia, openStore);

    public static void DispatchStoreShow(ICrossPromoLocationDefiner location) => Analytics.CrossPromotionStoreShow(location.LocationName);

    public static void DispatchStoreShowNoAction(ICrossPromoLocationDefiner location) =>
        Analytics.CrossPromotionStoreShowNoAction(location.LocationName);
}

/// <summary>A surface that shows an app.</summary>
public interface ICrossPromoMediaResolver
{
    CrossPromoMediaTypes CrossPromoMedia { get; }
}

/// <summary>A place from which the mini store is opened.</summary>
public interface ICrossPromoLocationDefiner
{
    string LocationName { get; }
}

/// <summary>The place reported when none was named.</summary>
public sealed class EmptyCrossPromoLocationDefiner : ICrossPromoLocationDefiner
{
    public string LocationName => "internal";
}
