namespace Gridlore.Game.Shell.Widgets;

/// <summary>How a puzzle's tile tells its state, in the calendar and in a pack alike.</summary>
public static class TileLook
{
    public static readonly Color Unplayed = Palette.Paper;
    public static readonly Color Started = Palette.Wash(Palette.Blue);
    public static readonly Color Solved = Palette.Gold.Lighter(0.75f);
    public static readonly Color SolveTime = Palette.GoldEdge.Darker(0.35f);

    public static ProgressBar Progress() => Ui.ProgressBar(Palette.Blue, 14).Also(it => it.Track.Color = Palette.Card);
}
