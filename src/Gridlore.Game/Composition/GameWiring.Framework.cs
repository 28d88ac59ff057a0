/*
 * Makes the framework initializer, which does not start on waking but waits for its holder, Gdpr,
 * and the per-platform app declination manager.
 */
using Norrix.Framework.Core.Startup;

namespace Gridlore.Game.Composition;

public sealed partial class GameWiring
{
    /// <summary>The terms gate starts it.</summary>
    public NorrixInitializer Initializer => field ??= new() { Config = AppConfiguration.NorrixConfig, InitializeOnAwake = false };

    private AppDeclinationManager Declinations => field ??= new() { Android = AppConfiguration.Android, IOS = AppConfiguration.Ios };
}
