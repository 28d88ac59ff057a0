namespace Norrix.Engine.Hosting;

/// <summary>While it runs on the device's stage, the game's stage is paused and out of focus, as under a full-screen ad.</summary>
public sealed class GamePause : Component
{
    protected override void OnEnabled() => Host.Current.GamePauses++;

    protected override void OnDisabled() => Host.Current.GamePauses--;
}
