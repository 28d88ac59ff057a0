/*
 * Answers from two static switches, with no view. ShowAttPopup raises its event before it returns,
 * so handlers must be attached before the call.
 */
namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>A prompt that answers itself at once, as its switches say.</summary>
public sealed class TestAttProvider : IAttProvider
{
    private static readonly LaunchLocal<bool> s_IsProviderEnabled = new(() => true);
    private static readonly LaunchLocal<bool> s_AcceptAttOnShow = new();

    public event Action<bool>? OnAttPopupClosed;

    public static bool IsProviderEnabled { get => s_IsProviderEnabled.Value; set => s_IsProviderEnabled.Value = value; }
    public static bool AcceptAttOnShow { get => s_AcceptAttOnShow.Value; set => s_AcceptAttOnShow.Value = value; }

    public bool DoesHandleAtt => IsProviderEnabled;
    public bool IsAttAccepted { get; private set; }

    public void SetAdsAreDisabled() => IsAttAccepted = true;

    public void ShowAttPopup()
    {
        // Or-ing keeps an earlier acceptance: after SetAdsAreDisabled with AcceptAttOnShow false,
        // IsAttAccepted stays true while the event carries false.
        IsAttAccepted |= AcceptAttOnShow;
        OnAttPopupClosed?.Invoke(AcceptAttOnShow);
    }
}
