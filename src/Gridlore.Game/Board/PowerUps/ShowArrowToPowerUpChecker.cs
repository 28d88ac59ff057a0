/*
 * Decides when a player seems stuck and points an arrow at a power-up. The shared skip counter
 * must reach 10, and power-ups set it back to 0 when they run. The number of arrows shown is saved
 * between launches and starts over when the date changes.
 */
using Gridlore.Game.Board.Bars;
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Board.PowerUps;

/// <summary>Points a player who keeps skipping about at a power-up, at most twice a day.</summary>
public sealed class ShowArrowToPowerUpChecker : IDataPersistable
{
    public const string SAVE_KEY = "Show_Arrow_To_Powerup_Checker_Key";
    public const int MAX_NUMBER_CAN_BE_SHOWN_IN_DAY = 2;

    private const int SkipsUntilStuck = 10;
    private const int LowCoins = 200;

    private GameplayTutorialStage? m_GameplayTutorialStage;
    private int m_AmountOfTimesShown;

    public required IntVariable SkipActionCounter { private get; init; }
    public required Coins Coins { private get; init; }
    public required GridloreGameEvent DateChangedEvent { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }

    private CrosswordModel Model => CurrentCrosswordModel.Value!;

    public void Initialize(GameplayTutorialStage gameplayTutorialStage)
    {
        m_GameplayTutorialStage = gameplayTutorialStage;
        DateChangedEvent.Listen(() => m_AmountOfTimesShown = 0);
    }

    /// <summary>
    /// With a limit of 2, the arrow may appear while the count is 0 or 1.
    /// </summary>
    public bool CanShow() =>
        !MainPopupController.Instance.IsShowingPopupRightNow && SkipActionCounter.Value >= SkipsUntilStuck && !Model.IsFinished
        && m_AmountOfTimesShown < MAX_NUMBER_CAN_BE_SHOWN_IN_DAY;

    public void TryShowArrowToPowerUp()
    {
        if (!CanShow()) return;

        // With too few coins the popup replaces the arrow. Neither the skip counter nor the daily
        // count changes on this path.
        if (!Coins.HasEnoughCoins(LowCoins))
        {
            MainPopupController.Instance.TryShowPopupOfType(PopupType.LOW_COINS);
            return;
        }

        SkipActionCounter.Value = 0;
        m_AmountOfTimesShown++;
        // See Wrong is suggested until it has been bought for this board, and the word reveal
        // after that.
        m_GameplayTutorialStage?.ShowStateForRevealWrongPoint(
            Model.HasBoughtRevealWrongForThisCrossword ? GameplayBottomBarView.RevealWordPlace : GameplayBottomBarView.SeeWrongPlace);
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY, m_AmountOfTimesShown);

    public void LoadData() => m_AmountOfTimesShown = AppTime.DayPassedSinceLastLaunch ? 0 : SafeRead.Entry<int>(SAVE_KEY).Or(0);
}
