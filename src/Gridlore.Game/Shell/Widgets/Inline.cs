namespace Gridlore.Game.Shell.Widgets;

/// <summary>Writes the texts that have a label's icon in them. That icon is the coin, unless the label was given another.</summary>
public static class Inline
{
    public const string Icon = "<sprite index=0>";

    /// <summary>The icon in the colour of the text.</summary>
    public const string TintedIcon = "<sprite index=0 tint=1>";

    public const string Coin = Icon;

    public static string Coins(int amount) => $"{Coin} {amount}";

    /// <summary>For a label whose icon is a clock.</summary>
    public static string SolveTime(int seconds) => TintedIcon + seconds.GetMinuteToSecondString();

    /// <summary>For a label whose icon is a clock.</summary>
    public static string Countdown(TimeSpan left) => $@"{TintedIcon}{left:hh\:mm\:ss}";
}
