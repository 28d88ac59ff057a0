/*
 * Shows a popup in place of the system prompt and remembers that it was answered. Initialize loads
 * the stored record, ShowAttPopup creates the view, and either button leads to Close, which
 * reports the answer, saves the record and destroys the view.
 */
namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>A substitute for the prompt of iOS, for trying the gate in an editor.</summary>
public sealed class EditorAttProvider : IAttProvider
{
    public const string PrefsKey = "EditorAttProvider";
    public const string EditorAttPopupPath = "EditorAttPopupCanvas";

    private Data m_Data = new();
    private bool m_AreAdsDisabled;

    public event Action<bool>? OnAttPopupClosed;

    public bool DoesHandleAtt => ApplicationInfo.IsEditor && Native.IsIos;
    public bool IsAttAccepted => m_AreAdsDisabled || m_Data.WasAttShown;

    /// <summary>
    /// Ignores both arguments. With nothing stored, a fresh record is used, so WasAttShown starts
    /// as false.
    /// </summary>
    public void Initialize(bool isNewUser, bool showForOldUsers) => m_Data = DataCacheLite.ReadData<Data>(PrefsKey).Or(new Data());

    public void SetAdsAreDisabled() => m_AreAdsDisabled = true;

    public void ShowAttPopup()
    {
        var view = new EditorAttPopupView().Named(EditorAttPopupPath);
        // The popup outlives a scene change, so it stays until a button leads to Close.
        view.SceneObject.KeepAcrossScenes();
        view.OnAllowTracking += () => Close(view, isAllowed: true);
        view.OnDenyTracking += () => Close(view, isAllowed: false);
    }

    private void Close(EditorAttPopupView view, bool isAllowed)
    {
        OnAttPopupClosed?.Invoke(isAllowed);
        m_Data.WasAttShown = true;
        DataCacheLite.SaveData(PrefsKey, m_Data);
        view.SceneObject.Destroy();
    }

    /// <summary>What the provider remembers.</summary>
    public sealed class Data
    {
        public bool WasAttShown;
    }
}
