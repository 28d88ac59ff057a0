using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>Keeps the version of the tab that fits the device in use.</summary>
public sealed class AchievementsController(DeviceTwins views, GridloreGameEvent onAspectRatioChange) : View
{
    public void SetStateOfViewDependingOnDevice() => views.ShowForDevice();

    protected override SceneObject Build() => views;

    protected override void OnStart()
    {
        onAspectRatioChange.Listen(SetStateOfViewDependingOnDevice);
        SetStateOfViewDependingOnDevice();
    }
}
