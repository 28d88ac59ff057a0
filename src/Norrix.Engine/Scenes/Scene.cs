namespace Norrix.Engine.Scenes;

/// <summary>Objects that come on stage together, and the order of their components' creation, start and frame hooks.</summary>
/// <remarks>Components named in neither list come between the two, in tree order.</remarks>
public sealed record Scene(string Name, params IReadOnlyList<SceneObject> Roots)
{
    public IReadOnlyList<Component> First { get; init; } = [];
    public IReadOnlyList<Component> Last { get; init; } = [];
}
