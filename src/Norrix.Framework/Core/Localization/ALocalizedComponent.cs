/*
 * Subscribes on enabling and unsubscribes on disabling, so that the static event does not keep a
 * disabled component alive.
 */
namespace Norrix.Framework.Core.Localization;

/// <summary>Follows the language while it is enabled.</summary>
public abstract class ALocalizedComponent : Component
{
    protected override void OnEnabled()
    {
        LocalizationController.OnLocalizationUpdateEvent += OnLocalizationUpdate;
        // Catches up with a language change that came while the component was disabled.
        OnLocalizationUpdate();
    }

    protected override void OnDisabled() => LocalizationController.OnLocalizationUpdateEvent -= OnLocalizationUpdate;

    protected abstract void OnLocalizationUpdate();
}
