namespace Norrix.Framework.Core.Screens;

/// <summary>Finds active objects by name, and components by kind.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Depth first, the object itself included.</summary>
    public static SceneObject? FindChildByName(this SceneObject? sceneObject, string? name) =>
        name.IsNullOrEmpty() ? null : sceneObject?.Subtree().FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindSceneObjectByName(string? name) =>
        Launch.Current.Game.Root.Children.Select(root => root.FindChildByName(name)).FirstOrDefault(found => found is not null);

    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();
}
