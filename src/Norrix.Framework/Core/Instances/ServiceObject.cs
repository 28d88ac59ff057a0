namespace Norrix.Framework.Core.Instances;

/// <summary>Gives a service's component a scene object of its own, which outlives every scene.</summary>
internal static class ServiceObject
{
    public static T Create<T>(string name, T component) where T : Component
    {
        new SceneObject(name).Add(component).SceneObject.KeepAcrossScenes();
        return component;
    }
}
