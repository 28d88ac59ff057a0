/*
 * Builds a panel's buttons from a template delegate when a subclass calls Create. Without a
 * template it logs an error and keeps the earlier buttons.
 */
namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Makes a panel's buttons, in place of any earlier ones.</summary>
public abstract class AppIconsFactory<T>(Func<T>? templateIconButton) where T : AppIconButton
{
    public IReadOnlyList<T> Buttons { get; private set; } = [];

    protected void Create(int amount, SceneObject parent)
    {
        if (templateIconButton is null)
        {
            Logger.LogError($"{GetType().FullName}: Invalid Template Object");
            return;
        }

        foreach (var button in Buttons) button.SceneObject.Destroy();
        // The spread runs the query at once, so each button is made exactly once.
        Buttons = [.. Enumerable.Range(0, amount).Select(_ => parent.AddChild(templateIconButton()))];
    }
}
