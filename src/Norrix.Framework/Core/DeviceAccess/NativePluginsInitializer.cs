/*
 * Initializes the native bridge on an Android or iOS device, and does nothing on other platforms.
 */
namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Starts the native plug-in package, once.</summary>
public sealed class NativePluginsInitializer : Module<NativePluginsInitializer>
{
    private bool m_NativePluginInitialized;

    public void Initialize()
    {
        if (m_NativePluginInitialized) return;

        // Set before the call, so an initialization that throws is not tried again.
        m_NativePluginInitialized = true;
        if (Native.IsRunOnAndroid || Native.IsRunOnIos) Native.Bridge.Initialize();
    }
}
