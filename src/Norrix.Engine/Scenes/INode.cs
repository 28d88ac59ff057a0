namespace Norrix.Engine.Scenes;

/// <summary>Something with a place in the scene: an object, or a component standing for its object.</summary>
public interface INode
{
    SceneObject SceneObject { get; }
}
