using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Engagement.CrossPromotion.MoreGames;

/// <summary>Shows the next of the promoted apps in a picture, each time it is refreshed.</summary>
public abstract class AFeaturedIconHandler : Component, ICrossPromoMediaResolver
{
    public Image? Image { private get; set; }

    public GameEntry? CurrentEntry { get; private set; }

    public abstract CrossPromoMediaTypes CrossPromoMedia { get; }

    public void RefreshIcon()
    {
        if (Image is null || !CrossPromo.IsReady || CrossPromo.Instance.NextEntry is not { } entry) return;
        (CurrentEntry, Image.Sprite) = (entry, entry.Icon);
        CrossPromoAnalyticsHelper.DispatchResourceImpression(this, entry.Id, entry.TrackId);
    }

    protected override void OnStart() => RefreshIcon();
}

/// <summary>The featured app on the settings screen.</summary>
public sealed class SettingsFeaturedIconHandler : AFeaturedIconHandler
{
    public override CrossPromoMediaTypes CrossPromoMedia => CrossPromoMediaTypes.SettingsButtonIcon;
}
