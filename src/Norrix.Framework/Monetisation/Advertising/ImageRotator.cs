namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>Spins its object.</summary>
public sealed class ImageRotator : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; init; } = -120;

    protected override void OnFrame() => SceneObject.Rotation += Speed * Stage.Time.Delta;
}
