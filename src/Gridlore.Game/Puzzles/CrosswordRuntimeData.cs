/*
 * Carries a puzzle's run-time state to and from its stored JSON form. Of takes a snapshot of the
 * model when progress is saved, and RestoreInto writes a snapshot back over the model. Between the
 * two, records read from storage have to pass Fits, because the copying in RestoreInto relies on
 * sizes that match. The JSON names are the stored format, so renaming one would lose that value
 * from existing saves.
 */
using Newtonsoft.Json;

namespace Gridlore.Game.Puzzles;

/// <summary>The saved progress of one puzzle in one play context.</summary>
internal sealed class CrosswordRuntimeData
{
    /// <summary>
    /// Stands in for a context without a record and also resets a model. The word index must be set
    /// to -1 for no focus, since the default of 0 would mean the first word. Fits uses the same -1
    /// as its lower limit.
    /// </summary>
    public static CrosswordRuntimeData Unplayed { get; } = new() { WordIndex = -1, Cursor = LetterPosition.CreateNonExistentLetterPosition() };

    [JsonProperty("m_HasBoughtRevealWrongForThisCrossword")] private bool HasBoughtRevealWrong { get; init; }
    [JsonProperty("m_HasStartboardBeenShown")] private bool HasStarted { get; init; }
    [JsonProperty("m_HadRevealWrongEnabled")] private bool IsRevealWrongOn { get; init; }
    [JsonProperty("m_SecondsSpentOnThisCrossword")] private int Seconds { get; init; }

    /// <summary>Column after column, which is also how a grid lies in memory.</summary>
    [JsonProperty("m_CharacterInputtedInCellFromUser")] private char[]? Letters { get; init; }

    [JsonProperty("m_CurrentWordIndexHovering")] private int WordIndex { get; init; }
    [JsonProperty("m_TreasureWordDataArray")] private CrosswordModel.TreasureWordData[]? Treasures { get; init; }
    [JsonProperty("m_CurrentlyHoveringLetterPosition")] private LetterPosition Cursor { get; init; }
    [JsonProperty("m_LetterPositionsBoundCorrect")] private LetterPosition[]? LockedCells { get; init; }
    /// <summary>
    /// The size is stored with the letters because a flat array does not tell its shape: 12 letters
    /// could be 3 by 4 or 4 by 3. Fits compares both sides with the puzzle's.
    /// </summary>
    [JsonProperty("m_CrosswordSizeX")] private int Width { get; init; }
    [JsonProperty("m_CrosswordSizeY")] private int Height { get; init; }
    [JsonProperty("m_StarsAwardedForCrossword")] private int Stars { get; init; }

    // Three of the last four members carry nothing, but belong to the stored format.
    [JsonProperty("m_HasBoughtRevealLettersFromStartboard")] private bool HasBoughtRevealLetters => false;
    [JsonProperty("m_HasHintPopupBeenShownForThisBoard")] private bool HasHintPopupBeenShown => false;
    [JsonProperty("m_IsReplayBoard")] private bool IsReplay { get; init; }
    [JsonProperty("m_CrosswordModelIdForThisData")] private int ModelId => 0;

    /// <summary>
    /// Cast walks the grid with the row index changing fastest, which gives the column order that
    /// ToGrid expects. Letters and locked cells are copied, so later play does not alter the
    /// record.
    /// </summary>
    public static CrosswordRuntimeData Of(CrosswordModel model) => new()
    {
        HasBoughtRevealWrong = model.HasBoughtRevealWrongForThisCrossword,
        HasStarted = model.HasStartboardBeenShown,
        IsRevealWrongOn = model.IsRevealWordsEnabled,
        Seconds = model.SecondsSpentOnThisCrossword,
        Letters = model.CharacterInputtedInCellFromUser?.Cast<char>().ToArray(),
        WordIndex = model.CurrentWordIndexHovering,
        Treasures = model.TreasureWordsData,
        Cursor = model.CurrentlyHoveringLetterPosition,
        LockedCells = model.LetterPositionsBoundCorrect?.ToArray(),
        Width = model.CrossWordXDimension,
        Height = model.CrossWordYDimension,
        Stars = model.StarsAwardedForCrossword,
        IsReplay = model.IsReplayBoard,
    };

    /// <summary>Whether the letters, cells and focused word of this record lie on the puzzle's grid.</summary>
    public bool Fits(CrosswordModel model) =>
        (Letters is null || (Width == model.CrossWordXDimension && Height == model.CrossWordYDimension && Letters.Length == Width * Height))
        && WordIndex >= Unplayed.WordIndex && WordIndex < model.WordsInCrossword.Length
        && !(Cursor.Exists() && model.IsLetterPositionOutOfBoundsOfCrossword(Cursor))
        && !(LockedCells ?? []).Any(model.IsLetterPositionOutOfBoundsOfCrossword);

    public void RestoreInto(CrosswordModel model)
    {
        model.HasBoughtRevealWrongForThisCrossword = HasBoughtRevealWrong;
        model.HasStartboardBeenShown = HasStarted;
        model.IsRevealWordsEnabled = IsRevealWrongOn;
        model.SecondsSpentOnThisCrossword = Seconds;
        model.CharacterInputtedInCellFromUser = Letters is null ? null : ToGrid(Letters);
        model.CurrentWordIndexHovering = WordIndex;
        // The treasure array is handed over as it is, here and in Of, so the model and the record
        // share it. A change made to an element in place shows in both.
        model.TreasureWordsData = Treasures;
        model.CurrentlyHoveringLetterPosition = Cursor;
        // A new set is built each time, so cells locked during play do not reach the record until
        // the next save.
        model.LetterPositionsBoundCorrect = LockedCells?.ToHashSet();
        model.StarsAwardedForCrossword = Stars;
        model.IsReplayBoard = IsReplay;
    }

    private char[,] ToGrid(char[] letters)
    {
        var grid = new char[Width, Height];
        // BlockCopy counts in bytes, not letters: a 5 by 5 grid takes 25 chars of 2 bytes, so 50.
        // The letter of column 1, row 2 comes from index 1 * 5 + 2 = 7. An array shorter than the
        // grid would make the copy throw.
        Buffer.BlockCopy(letters, 0, grid, 0, Buffer.ByteLength(grid));
        return grid;
    }
}
