/*
 * Plays a chest reward in two calls. SetupPopup stops an earlier run and resets the scene, then
 * DoPopupAnimation builds one sequence that raises and shakes the chest, opens it, flies the coins
 * and closes the popup. SetupPopup must come first, since the sequence starts from its pose and
 * uses the chest number it stored.
 */
namespace Gridlore.Game.Meta.Journey;

/// <summary>Opens a chest over the map and flies its coins to the counter. The wallet has them already.</summary>
public sealed partial class JourneyRewardPopup : View
{
    private const int Shakes = 3;
    private const float StartDelay = 0.2f;
    private const float TimeToMoveUpChest = 0.4f;
    private const float TimeScaleUp = 0.25f;
    private const float TargetScaleForUp = 0.2f;
    private const float PunchScaleOfChestOnOpen = 0.2f;
    private const float AmountOfShake = 9;
    private const float ChestShakeTime = 0.09f;
    private const float ShakeInterval = 0.06f;
    private const float AfterShakeInterval = 0.15f;
    private const float GlowEffectScaleTime = 0.5f;
    private const float TextGenericFadeTime = 0.6f;
    private const float CoinMoveTime = 0.3f;
    private const float CoinsMoveSpeed = 0.6f; // The seconds of one coin's flight.
    private const float InBetweenCoinsDelay = 0.06f;
    private const float FinalDelayBeforeClose = 0.4f;
    private const float DelayAfterClose = 0.3f;

    private int m_RewardChestToShow;
    /// <summary>
    /// Null before the first run. It is kept so that SetupPopup can stop a run that is still
    /// playing.
    /// </summary>
    private Sequence? m_ChestRewardSequence;

    public required Coins Coins { private get; init; }
    public required INode EndPositionOfCoins { private get; init; }

    public void SetupPopup(int rewardChestNumber, int rewardToGive)
    {
        m_RewardChestToShow = rewardChestNumber;
        // A run still in progress would go on moving the parts that are posed below, so it is
        // stopped first.
        m_ChestRewardSequence?.Kill();
        this.KillTweens();
        m_CoinPool.SetShown(false);

        (m_WholePopupCanvas.Enabled, m_GlowEffect.Active) = (true, false);
        (m_WholePopupCanvasGroup.Alpha, m_PopupCloseCanvasGroup.Alpha) = (1, 0);
        m_Chest.Sprite = JourneyChestSprites.GetChestSprite(rewardChestNumber, closed: true);
        (m_Chest.SceneObject.Y, m_Chest.SceneObject.Scale, m_Chest.SceneObject.Rotation) = (ChestStartPosition, Vector2.One, 0);
        (m_CoinAmountRect.Y, m_CoinAmountRect.Scale) = (ChestEndPosition, Vector2.Zero);
        // The label alone tells the amount: the pool holds CoinsToSpawn coins whatever the reward.
        m_CoinAmountText.Text = Inline.Coins(rewardToGive);
    }

    public void DoPopupAnimation(Action onFinishAnimation)
    {
        var sequence = m_ChestRewardSequence = Tween.Sequence(this);
        RaiseAndShake(sequence);
        Open(sequence);
        FlyCoins(sequence);
        // The closing fade is a tween of its own, outside this sequence. It takes 0.6 s and the
        // callback comes after 0.3 s, so the popup is still fading when onFinishAnimation runs.
        sequence.Pause(FinalDelayBeforeClose).Call(ClosePopup).Pause(DelayAfterClose).Call(onFinishAnimation);
    }

    private void RaiseAndShake(Sequence sequence)
    {
        sequence.Pause(StartDelay)
            .Append(m_Chest.SlideYTo(ChestEndPosition, TimeToMoveUpChest).Eased(Ease.OutCubic))
            .Append(m_Chest.PunchScale(TargetScaleForUp, TimeScaleUp));
        for (var i = 0; i < Shakes; i++)
        {
            // One shake turns the chest one way and then the other. Three rounds of 2 × 0.09 +
            // 0.06 s take 0.72 s.
            sequence.Append(m_Chest.PunchRotation(AmountOfShake, ChestShakeTime, elasticity: 0))
                .Append(m_Chest.PunchRotation(-AmountOfShake, ChestShakeTime, elasticity: 0))
                .Pause(ShakeInterval);
        }

        sequence.Pause(AfterShakeInterval);
    }

    private void Open(Sequence sequence) =>
        sequence
            .Call(() =>
            {
                (m_GlowEffect.Scale, m_GlowEffect.Active) = (Vector2.Zero, true);
                // Runs when playback gets here, not when the sequence is built, so the chest stays
                // closed through the shaking.
                m_Chest.Sprite = JourneyChestSprites.GetChestSprite(m_RewardChestToShow, closed: false);
            })
            .Append(m_Chest.PunchScale(PunchScaleOfChestOnOpen, TimeScaleUp))
            .Join(m_GlowEffect.ScaleTo(1, GlowEffectScaleTime).Eased(Ease.OutSine))
            .Join(m_PopupCloseCanvasGroup.FadeTo(1, TextGenericFadeTime))
            .Append(m_CoinAmountRect.SlideYTo(CoinTargetY, CoinMoveTime).Eased(Ease.Flash))
            .Join(m_CoinAmountRect.ScaleTo(1, CoinMoveTime).Eased(Ease.Flash));

    /// <summary>
    /// The flights are placed at the sequence's present length, so this must be called after
    /// RaiseAndShake and Open have added their steps. Called earlier, the coins would leave a
    /// closed chest.
    /// </summary>
    private void FlyCoins(Sequence sequence) => m_CoinPool.AddFlights(sequence, sequence.Length, InBetweenCoinsDelay, coin =>
    {
        coin.Position = new Vector2(0, ChestEndPosition);
        return coin.FlyTo(EndPositionOfCoins.SceneObject.WorldPosition, CoinsMoveSpeed).Eased(Ease.InOutCubic);
    });

    private void ClosePopup()
    {
        // An earlier refresh would show the new total before the coins reach the counter.
        Coins.UpdateCoinsAmountOnAllViews();
        // The canvas goes off only when the fade has ended, or the fade would not be seen.
        // SetupPopup sets both back for the next chest.
        m_WholePopupCanvasGroup.FadeTo(0, TextGenericFadeTime).Then(() => m_WholePopupCanvas.Enabled = false);
    }
}
