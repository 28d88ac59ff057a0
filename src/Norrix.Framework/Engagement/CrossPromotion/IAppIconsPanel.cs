namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>A panel of app icons.</summary>
public interface IAppIconsPanel
{
    event Action? OnOpen;
}
