using Norrix.Framework.Monetisation.Advertising.Mediation;
using Norrix.Framework.Monetisation.Advertising.Revenue;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Tracking;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.CustomEvents;
using static Norrix.Framework.Monetisation.Advertising.AdVisibilityBanManager;

namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The ads module: starts the mediation, offers the game its four wrappers, and rebuilds them when ads are bought off.</summary>
public sealed partial class Ads : PersistentSingletonComponent<Ads>, IModuleStatus
{
    private Collaborators? m_Given;
    private AdsUi? m_LoadingScreen;
    private float? m_FooterHeight;
    private bool m_IsRebuilding;
    private bool m_IsRebuildWaiting;

    public ModuleStatus Status { get; private set; }
    public AdsConfig Config { get; private set; } = new();
    public AdsStats Stats => field ??= new AdsStats(this);

    /// <summary>Null before start-up.</summary>
    public IAdsMediation? Mediation { get; private set; }

    public bool AreAdsAllowed => !AreAdsDisabledByItem && !AreAdsDisabledByVip;
    public bool AreAdsDisabledByItem => m_Given?.Inventory?.HasNoAdsItem() == true;
    public bool AreAdsDisabledByVip => m_Given?.VipStatus is { Status: ModuleStatus.Ready, IsNoAds: true };
    public string MediationName => Mediation?.MediationName ?? "No Mediation";
    public bool IsFooterVisible => Mediation?.FooterBanner?.CurrentlyVisible == true;
    public bool IsMrecVisible => Mediation?.MediumRect?.CurrentlyVisible == true;
    public float FooterHeightInPixels => (m_FooterHeight ??= Mediation?.FooterBanner?.AdSizeInPixels.Y) ?? 0;

    private Collaborators Given => m_Given ?? throw new ModuleNotInitializedException(this);

    /// <summary>Returns at once. The module is ready when VIP status and tracking consent are known and the units are made.</summary>
    public void Initialize(
        AppDeclinationManager declination,
        IRemoteConfigSystem remoteConfig,
        IVipStatus? vipStatus,
        IInventory? inventory,
        ICustomEventLib customEvents,
        AttManager attManager,
        NorrixConfig? config)
    {
        m_Given = new Collaborators(declination, remoteConfig, vipStatus, inventory, customEvents, attManager, config);
        Status = ModuleStatus.Initializing;

        remoteConfig.WhenReady(ApplyConfig);

        vipStatus?.OnVipGranted += _ => ReinitializeIf(vipStatus.IsNoAds);
        if (vipStatus is null or { Status: ModuleStatus.Ready }) OnVipReady();
        else vipStatus.OnVipStatusReady += OnVipReady;

        inventory?.InventoryChanged += () => ReinitializeIf(AreAdsDisabledByItem);
        ConsentManager.Instance.OnTermsAccepted += () => RemoveBan(QzAdType.Banner, TermsAdVisibilityBan);
        ConsentManager.Instance.OnTermsDeclined += () => AddBan(QzAdType.Banner, TermsAdVisibilityBan);
    }

    /// <summary>Rebuilds the units and their wrappers, and wipes every ban.</summary>
    public IEnumerable<Wait> ReinitializeAds()
    {
        if (m_IsRebuildWaiting) yield break;

        // A video whose unit were destroyed under it would never pay.
        m_IsRebuildWaiting = true;
        yield return Wait.Until(() => Status == ModuleStatus.Ready && !m_IsRebuilding && !m_IsFullScreenAdOpen);
        (m_IsRebuildWaiting, m_IsRebuilding) = (false, true);

        RemoveAllBans(QzAdType.Banner);
        RemoveAllBans(QzAdType.MediumRect);
        m_Footer?.Cleanup();
        m_Mrec?.Cleanup();
        yield return Wait.For(Mediation!.RecreateAdUnits(AreAdsAllowed));
        SetUpWrappers(Mediation);
        m_IsRebuilding = false;
    }

    protected override void OnSingletonCreated() => _ = Stats;

    private void ReinitializeIf(bool areAdsBoughtOff)
    {
        if (areAdsBoughtOff) Run(ReinitializeAds());
    }

    private void ApplyConfig()
    {
        Config = AdsConfig.Merge(Given.Declination, Given.RemoteConfig.Read<AdsConfigRemote>(AdsConfigRemote.Key) ?? new AdsConfigRemote());
        if (Mediation is not { } mediation) return;

        When(Wait.While(() => m_IsFullScreenAdOpen), () =>
        {
            mediation.UpdateInterstitialUnit(Config);
            m_Interstitial?.Unit = mediation.Interstitial;
        });
    }

    private void OnVipReady()
    {
        Given.VipStatus?.OnVipStatusReady -= OnVipReady;
        if (Given.Tracking.Status == ModuleStatus.Ready) OnTrackingDecided(Given.Tracking.CurrentAttStatus);
        else Given.Tracking.OnAttStatusChanged += OnTrackingDecided;
    }

    private void OnTrackingDecided(AttStatus status)
    {
        Given.Tracking.OnAttStatusChanged -= OnTrackingDecided;
        Run(SetUp());
    }

    private void StartMediation()
    {
        Mediation?.Cleanup();
        Mediation = MediationFactory.CreateMediation(Config);
        Mediation.Initialize();
    }

    /// <remarks>
    /// The units are made in a later frame: the market's answer, which makes the VIP status ready, already fills the frame of the
    /// answer, and making the units first in it took that past 16.7 ms. The mediation's start and the first unit, 8 to 9 ms
    /// together the first time, each have a frame with room of their own.
    /// </remarks>
    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.For(FrameBudget.Run(StartMediation, afterThisFrame: true));
        yield return Wait.For(FrameBudget.Run(Mediation!.CreateAdUnits(AreAdsAllowed), afterThisFrame: true));
        SetUpWrappers(Mediation);
        Status = ModuleStatus.Ready;
        if (Config.ShowFooterOnInitialize) m_Footer?.Show();
    }

    private sealed record Collaborators(
        AppDeclinationManager Declination,
        IRemoteConfigSystem RemoteConfig,
        IVipStatus? VipStatus,
        IInventory? Inventory,
        ICustomEventLib CustomEvents,
        AttManager Tracking,
        NorrixConfig? Framework);
}
