using Norrix.Framework.Engagement.CrossPromotion;

namespace Norrix.Framework.Core.Configuration;

/// <summary>The assets that the framework's modules need from the app.</summary>
public sealed class NorrixConfig
{
    public NorrixTemplates Templates { get; init; } = new();

    public CrossPromoConfig CrossPromo { get; init; } = new(new([]), new([]));
}

/// <summary>The screens that the framework builds on demand.</summary>
public sealed record NorrixTemplates(Func<SceneObject>? FastRewardedLoadingScreen = null);
