using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

/// <summary>What a tap in the mini store does. The strip numbers its own kinds differently.</summary>
public enum ClickOperationType { ExternalStore, RunApp }

/// <summary>One app in the mini store.</summary>
public sealed class UiMiniStoreAppIconButton : AppIconButton
{
    private const float IconShare = 0.75f;
    private const float IconScale = 1.1f;

    private Action<UiMiniStoreAppIconButton>? m_OnButtonClicked;
    private ClickOperationType m_ClickOperationType;

    public override CrossPromoMediaTypes CrossPromoMedia => CrossPromoMediaTypes.MiniStorePainelIcons;

    public override string LocationName => "MiniStorePanelIcons";

    private string StoreId => Native.IsRunOnIos ? AppData.TrackId : AppData.Id;

    public void Initialize(GameEntry entry, Action<UiMiniStoreAppIconButton>? onClick)
    {
        m_OnButtonClicked = onClick;
        Initialize(entry);
    }

    public void SetOpenMethod(ClickOperationType type) => m_ClickOperationType = type;

    /// <summary>Shares a height, in canvas units, between the icon and the name.</summary>
    public void ChangeTextSize(float height)
    {
        Tile.Tall(IconShare * height).SceneObject.Scale = new Vector2(IconScale);
        NameLine.Tall((1 - IconShare) * height);
    }

    public override void DispatchImpression() => Analytics.CrossPromotionStoreImpression(StoreId, LocationName);

    public override void OnClick()
    {
        m_OnButtonClicked?.Invoke(this);
        DispatchClick();
    }

    public void DispatchClick()
    {
        if (AppData.IsEmpty) return;
        if (m_ClickOperationType == ClickOperationType.RunApp) RunApp();
        else Analytics.CrossPromotionStoreClick(StoreId, LocationName);
    }
}
