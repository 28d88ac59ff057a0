namespace Norrix.Framework.Core.Localization;

/// <summary>Follows the language from its first frame until it is destroyed, enabled or not.</summary>
public abstract class LocalizationComponent : Component
{
    protected override void OnStart()
    {
        LocalizationController.OnLocalizationUpdateEvent += OnLocalizationUpdate;
        OnLocalizationUpdate();
    }

    protected override void OnEnabled() => OnLocalizationUpdate();

    protected override void OnDestroyed() => LocalizationController.OnLocalizationUpdateEvent -= OnLocalizationUpdate;

    protected abstract void OnLocalizationUpdate();
}
