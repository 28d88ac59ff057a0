namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>Marks a video button. It never locks it: a video that is not ready is fetched on demand.</summary>
public sealed class DisableButtonInteractionWhenRewardedIsNotReady : Component
{
    public AlphaGroup? Group { get; private set; }

    protected override void OnCreate() => Group = SceneObject.Get<AlphaGroup>();
}
