using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>A panel of app icons.</summary>
public interface IAppIconsPanel
{
    event Action? OnOpen;
}
