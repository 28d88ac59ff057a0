namespace Gridlore.Game.Board.Cells;

/// <summary>The board's palette.</summary>
public sealed class GameplayColors
{
    /// <summary>Also the colour that a cell's letter returns to.</summary>
    public Color BlackGridloreCellColor { get; init; } = Palette.Ink;

    public Color CurrentlySelectedCellColor { get; init; } = Palette.Cursor;
    public Color CurrentlySelectedWordColor { get; init; } = Palette.Word;
    public Color WhiteCrosswordCellColor { get; init; } = Palette.Card;

    /// <summary>Strong enough to carry the white letter of a flying cell.</summary>
    public Color PinkTreasureWords { get; init; } = Color.Rgb(0xF56FA8);

    public Color CyanRevealWords { get; init; } = Color.Rgb(0x1FB2DE);
    public Color CyanRevealWordsEnd { get; init; } = Color.Rgb(0x8FDDF2);
    public Color DefaultLetterColor { get; init; } = Palette.Ink;
    public Color WrongLetterColor { get; init; } = Palette.Wrong;
    public Color AnimationCyanDark { get; init; } = Color.Rgb(0x1593BA);
    public Color AnimationCyanLight { get; init; } = Color.Rgb(0x8FDDF2);
}
