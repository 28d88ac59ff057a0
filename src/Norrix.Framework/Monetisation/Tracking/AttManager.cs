/*
 * Runs the tracking-permission step at start-up: it gathers data from its dependencies, creates
 * the platform's provider, and either shows the popup or finishes at once as Disabled. When the
 * popup closes, the answer becomes Accepted or Declined. Both paths end in NotifyInitFinished,
 * which makes the module Ready.
 */
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.CustomEvents;
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>Decides once a launch whether to ask for tracking permission, and asks. Ads wait for the outcome.</summary>
public sealed class AttManager : Module<AttManager>
{
    public event Action? OnAttShown;
    public event Action<AttStatus>? OnAttStatusChanged;

    public override bool UseInternalStatus => true;
    public AttStatus CurrentAttStatus { get; set; }
    public IAttProvider? Provider { get; private set; }
    public string? ProviderVersion => Provider?.Version;
    public bool IsNewUser { get; private set; }

    public void Initialize(IRemoteConfigSystem remoteConfig, IEventManager events, AppDeclination app, IVipStatus vipStatus, IInventory inventory)
    {
        Status = ModuleStatus.Initializing;

        // The custom events make their record in a later step, so only the very first launch lacks it here.
        IsNewUser = !CustomEventLib.HasCustomEventsData;
        // Provider is read when the event fires, so these can be attached before it is created.
        events.GameRoundFinished += () => Provider?.NotifyRoundComplete();
        events.GameEnded += () => Provider?.NotifyGameEnd();
        AttManagerDependencyHandler.HandleDependencies(this, remoteConfig, app, vipStatus, inventory);

        Provider = AttProviderFactory.CreateIAttProvider();
        // A new user starts from default data; a returning one uses the cached data, or the
        // defaults if there is none.
        var data = (IsNewUser ? null : AttManagerDependencyHandler.CachedData()) ?? new AttManagerDependencyHandler.Data();
        Provider.Initialize(IsNewUser, data.RemoteConfigValue);
        ShowPopup(Provider, data);
    }

    /// <summary>
    /// A user who has not accepted is asked. One who has is asked again only if RemoteConfigValue
    /// is true and the user is not new.
    /// </summary>
    public bool EvaluateAttNeed(AttManagerDependencyHandler.Data data) =>
        Provider is { DoesHandleAtt: true } && (!Provider.IsAttAccepted || (data.RemoteConfigValue && !IsNewUser));

    private void ShowPopup(IAttProvider provider, AttManagerDependencyHandler.Data data)
    {
        if (data.InventoryValue || data.VipValue) provider.SetAdsAreDisabled();
        if (!EvaluateAttNeed(data))
        {
            NotifyInitFinished(AttStatus.Disabled);
            return;
        }

        // Attached before the popup is shown, so that even an immediate close is heard.
        provider.OnAttPopupClosed += OnAttPopupClosedHandler;
        provider.ShowAttPopup();
        OnAttShown?.Invoke();
    }

    private void OnAttPopupClosedHandler(bool accepted)
    {
        // Detached so that a later close cannot finish the initialization twice.
        Provider?.OnAttPopupClosed -= OnAttPopupClosedHandler;
        NotifyInitFinished(accepted ? AttStatus.Accepted : AttStatus.Declined);
    }

    private void NotifyInitFinished(AttStatus status)
    {
        CurrentAttStatus = status;
        OnAttStatusChanged?.Invoke(status);
        // Set last: handlers of OnAttStatusChanged see the new status while the module is not yet
        // Ready.
        Status = ModuleStatus.Ready;
    }
}
