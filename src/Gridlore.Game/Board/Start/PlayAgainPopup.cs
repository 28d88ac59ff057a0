/*
 * Tells the player once what a replay costs, and shows the puzzle's pack or weekday beside the
 * price. CanBeShown reads a saved flag that InitializePopup sets, and the caller supplies the
 * replay itself through SetPopupReplayFunctionality.
 */
namespace Gridlore.Game.Board.Start;

/// <summary>Names the price of a replay, before the first that the player pays for.</summary>
public sealed partial class PlayAgainPopup : Popup
{
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required IPackVariable CurrentPack { private get; init; }
    public required PopupsData PopupsData { private get; init; }
    public required UIDailiesSpritesAndColors Weekdays { private get; init; }
    public required IntVariable ReplayPuzzlePrice { private get; init; }

    public override bool CanBeShown => !PopupsData.Data.HasReplayPuzzlePopupBeenShown;

    public override void InitializePopup()
    {
        // Set as the popup opens, so closing it without a replay counts as having seen it too.
        PopupsData.Data.HasReplayPuzzlePopupBeenShown = true;
        m_MainText.Text = $"Play again this puzzle for {Inline.Coins(ReplayPuzzlePrice.Value)}?";
        // With neither a pack sprite nor a real date, the replay icon from the layout stays.
        if (CurrentPack.Value is { PackSprite: { } sprite } pack)
        {
            m_MainIcon.Show(sprite, pack.PackColor);
        }
        else if (CurrentCrosswordModel.Value?.DateOfCrossword is { } date && date.IsRealDate())
        {
            Weekdays.ShowOn(m_MainIcon, date.GetDayOfWeek());
        }
    }

    /// <summary>
    /// The combined action runs in order: the replay first, then Close.
    /// </summary>
    public void SetPopupReplayFunctionality(Action replay) => m_RunReplayButton.SetAction(replay + Close);
}
