namespace Gridlore.Game.Meta.Settings;

/// <summary>Parks its page one screen to the right until the panel slides it in.</summary>
public sealed class SettingsSubpageAwakePositionAdjust : Component
{
    protected override void OnStart() => SceneObject.X = LayoutUtils.Width / SceneObject.WorldScale.X;
}
