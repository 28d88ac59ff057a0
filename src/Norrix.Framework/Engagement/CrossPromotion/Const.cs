/*
 * Keeps two fixed app ids in a list typed as read-only.
 */
namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>The constants of cross-promotion.</summary>
public static class Const
{
    public static IReadOnlyList<string> EditorInstalledApps { get; } = ["com.vesk.harborhop", "com.vesk.owlquiz"];
}
