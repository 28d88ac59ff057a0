namespace Norrix.Framework.DevTools.Access;

/// <summary>Decides whether this device may open the debug menu.</summary>
public sealed class DebugMenuRemoteConfig : Singleton<DebugMenuRemoteConfig>
{
    // Awaits: devtools
    public bool IsLocalDebugDevice() => Application.IsDevelopmentBuild;
}
