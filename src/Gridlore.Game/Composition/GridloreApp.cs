using Gridlore.Game.Shell.Saving;
using Norrix.Framework.DevTools.Pages.Logs;

namespace Gridlore.Game.Composition;

/// <summary>Where a host enters the game.</summary>
public static class GridloreApp
{
    /// <summary>Puts the game on the running launch's stage.</summary>
    public static void Start()
    {
        AppConfiguration.Localization.Enable();
        var wiring = Launch.Current.Provide(new GameWiring());
        Launch.Current.Game.Load(wiring.BuildMainScene());
        Launch.Current.Device.Add(new SavingNotice());
        LogCapture.Instance.OnInit();
    }
}
