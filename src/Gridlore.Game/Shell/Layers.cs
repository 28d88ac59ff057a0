namespace Gridlore.Game.Shell;

/// <summary>The sort orders of the game's canvases, from back to front. A screen may use the nine orders above its own.</summary>
public static class Layers
{
    public const int Backdrop = -10;
    public const int Tabs = 0;
    public const int MenuBars = 10;
    public const int Journey = 20;
    public const int Settings = 30;
    public const int MoreGames = Settings + 5;
    public const int Board = 40;
    public const int LiftedCells = Board + 1;
    public const int FlyingCells = Board + 2;
    public const int Store = 60;
    public const int Results = 70;
    public const int Tutorial = 80;
    public const int SlideBlockers = 90;
    public const int Popups = 100;
    public const int FlyingCoins = 110;
    public const int Notices = 120;
    public const int Terms = 130;
    public const int AdLoading = 140;
    public const int DebugMenu = 200;
    public const int DebugWindows = DebugMenu + 5;
    public const int MiniStore = 210;
}
