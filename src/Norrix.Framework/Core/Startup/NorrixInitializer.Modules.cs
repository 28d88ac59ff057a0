using Norrix.Framework.Core.Caching;
using Norrix.Framework.Core.Timing;
using TimeProvider = Norrix.Framework.Core.Timing.TimeProvider;

namespace Norrix.Framework.Core.Startup;

public sealed partial class NorrixInitializer
{
    /// <summary>The modules in their order of starting. A step may use only those above it, and those that have a factory.</summary>
    private void RegisterModules()
    {
        AddModule("NativeLoggers", () => NativePluginsInitializer.CreateInstance().Initialize());
        AddModule("ThreadManager", ThreadManager.Create);
        AddModule("OnlineTime", OnlineTime.Create);
        AddModule("NativePopups", () => NativePopups.SetInstance(NativePopupsFactory.CreateImplementation()));
        AddModule("FileCache", FileCache.CreateInstance, () => FileCache.Instance.Initialize(new TimeProvider(OnlineTime.Instance)));
        AddModule("WebResources", WebResources.CreateInstance, () => WebResources.Instance.Cache = FileCache.Instance);
    }
}
