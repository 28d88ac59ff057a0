namespace Norrix.Engine.Scenes;

/// <summary>A component that builds the objects which it shows.</summary>
public abstract class View : Component
{
    protected abstract override SceneObject Build();
}
