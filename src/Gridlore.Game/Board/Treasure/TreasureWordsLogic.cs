/*
 * Turns a found treasure word into free letters on the board. Setup must first supply the map from
 * cells to words, which is used to spare certain cells. RunTreasureWordFunctionality then marks
 * the found treasures, fills a share of the free cells in the model, and passes the hidden answers
 * to the animation that reveals them.
 */
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Board.Play;
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Treasure;

/// <summary>Rewards a completed treasure word with a share of the board's missing letters.</summary>
public sealed class TreasureWordsLogic
{
    public const float ADVANCED_PLAYER_PERCENTAGE_TO_REVEAL_DEFAULT = 0.07f;
    public const float STANDARD_PLAYER_PERCENTAGE_TO_REVEAL_DEFAULT = 0.15f;

    private WordsInCells m_WordInfoInCell = WordsInCells.None;

    public required BoolVariable TreasureWordsIsOn { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required CrosswordViewVariable CurrentCrosswordView { private get; init; }
    public required PlayerTreasureWordsLevel PlayerTreasureWordsLevel { private get; init; }

    private CrosswordModel Model => CurrentCrosswordModel.Value!;

    public void Setup(WordsInCells wordInfosInCell) => m_WordInfoInCell = wordInfosInCell;

    public void RunTreasureWordFunctionality(IReadOnlyList<WordInfo> wordsFound)
    {
        // MarkFound stands last because it changes the puzzle. On a mini puzzle, or with the
        // feature off, no treasure gets marked.
        if (Model.IsMiniPuzzle || !TreasureWordsIsOn.Value || MarkFound(wordsFound) is not { } treasure) return;

        var freeCells = PowerUpHelpers.GetAllFreeBoardCellsRandomized(Model);
        // The cast below rounds the share down. Of 50 free cells a standard player gets 7 and an
        // advanced one 3; of 12 they get 1 and none.
        var share = PlayerTreasureWordsLevel.CheckIfAdvancedPlayer()
            ? ADVANCED_PLAYER_PERCENTAGE_TO_REVEAL_DEFAULT
            : STANDARD_PLAYER_PERCENTAGE_TO_REVEAL_DEFAULT;

        // Completing a word is always left to the player.
        var reward = PowerUpHelpers.FillCells(
            Model, freeCells, (int)(share * freeCells.Length), isSpared: cell => m_WordInfoInCell.WordsLackingOnly(cell, Model).Any());
        // Happens when the share rounds down to none or no cell could be filled. The treasure
        // stays marked as found, without an animation.
        if (reward.Length == 0) return;

        TreasureWordsAnimation.Instance.DoAnimationForWord(
            treasure, reward, PowerUpHelpers.PlaceHiddenAnswers(Model, CurrentCrosswordView.Value!, reward));
    }

    /// <summary>Returns the last of the words that were hidden treasures until now.</summary>
    private WordInfo? MarkFound(IReadOnlyList<WordInfo> words)
    {
        // Several treasures found at once are all marked, but they bring one reward, which starts
        // from the last of them.
        WordInfo? last = null;
        foreach (var word in words)
        {
            if (!Model.CheckWordWithIdIsTreasureWord(word.WordID, out var index)) continue;

            Model.TreasureWordsData![index].IsFound = true;
            last = word;
        }

        return last;
    }
}
