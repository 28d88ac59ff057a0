/*
 * Plays a reward burst of coins from a given point to the coin counter of the screen that is
 * showing. One canvas holds the coins and is enabled only for the length of a burst. Starting a
 * burst picks the target, kills the previous sequence, hides its coins and adds the new flights,
 * so at most one sequence runs at a time.
 */
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Board.Flights;

/// <summary>Flies a burst of coins to whichever coin counter is in sight.</summary>
public sealed class CoinAnimationController : SingletonComponent<CoinAnimationController>
{
    private const int CoinsToSpawn = 15;
    private const float CoinSize = 76;
    private const float FirstCoinDelay = 0.1f;
    private const float InBetweenCoinsDelay = 0.1f;
    private const float CoinsMoveSpeed = 1;
    private const float FinalDelayBeforeClose = 0.1f;
    private const Ease CoinsMoveEase = Ease.OutCubic;

    private readonly CoinBurst m_CoinPool = new(CoinsToSpawn, CoinSize);
    private readonly Canvas m_WholeCoinsCanvas = new() { SortOrder = Layers.FlyingCoins, Enabled = false };
    private Sequence? m_CoinRewardSequence;

    public required INode CoinsTargetMainMenu { private get; init; }
    public required INode CoinsTargetStore { private get; init; }
    public required INode JourneyCoinsTarget { private get; init; }
    public required CrosswordViewVariable CurrentCrosswordView { private get; init; }
    public required BoolVariable InGameplay { private get; init; }

    /// <summary>A new burst calls off the one before, whose <paramref name="onFinish"/> then never runs.</summary>
    public void DoCoinsAnimationWithStartingPosition(Vector2 start, Action? onFinish = null)
    {
        // Read once, so the coins of a burst share one goal. It also comes before the kill: if no
        // target fits and this throws, the running burst is left alone.
        var target = GetEndingPosition();
        m_CoinRewardSequence?.Kill();
        m_CoinRewardSequence = Tween.Sequence(this);
        m_WholeCoinsCanvas.Enabled = true;
        // A killed burst can leave coins in mid-air, and they would show again with the canvas.
        SetStateOfObjectsInPool(false);
        m_CoinPool.AddFlights(m_CoinRewardSequence, FirstCoinDelay, InBetweenCoinsDelay, coin =>
        {
            coin.WorldPosition = start;
            return coin.FlyTo(target, CoinsMoveSpeed).Eased(CoinsMoveEase);
        });
        // The canvas is hidden before onFinish runs, so the callback may start another burst
        // without having its canvas switched off.
        m_CoinRewardSequence.Pause(FinalDelayBeforeClose).Call(() => m_WholeCoinsCanvas.Enabled = false).Then(onFinish);
    }

    /// <summary>
    /// The store is checked first and so wins even during gameplay; then comes the board's own
    /// counter, and only then the menu tab. During gameplay a board must be set. A tab without a
    /// counter here throws, so a new tab needs a case.
    /// </summary>
    public Vector2 GetEndingPosition()
    {
        if (MainMenuScrollSystem.IsOnStore) return CoinsTargetStore.SceneObject.WorldPosition;
        if (InGameplay.Value) return CurrentCrosswordView.Value!.GameplayCoinTargetPosition;

        return MainMenuScrollSystem.CurrentTab switch
        {
            UITab.HOME or UITab.CALENDAR or UITab.PACKS or UITab.ACHIEVEMENTS => CoinsTargetMainMenu.SceneObject.WorldPosition,
            UITab.JOURNEY => JourneyCoinsTarget.SceneObject.WorldPosition,
            var other => throw new ArgumentOutOfRangeException(nameof(MainMenuScrollSystem.CurrentTab), other, null),
        };
    }

    public void SetStateOfObjectsInPool(bool active) => m_CoinPool.SetShown(active);

    protected override SceneObject Build() => Ui.Stack(m_CoinPool).With(m_WholeCoinsCanvas);
}
