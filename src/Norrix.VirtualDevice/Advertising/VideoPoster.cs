/*
 * Plays an entrance animation and a five-second countdown side by side, both started by OnCreate.
 * The countdown pays the reward through onWatched and then ends the poster by setting IsOver, the
 * same flag that it watches to learn of an early close.
 */
namespace Norrix.VirtualDevice.Advertising;

/// <summary>A poster in motion that counts down to a reward, and then closes by itself.</summary>
internal sealed class VideoPoster(SiblingApp app, Action onWatched) : AdPoster(app)
{
    private const int Seconds = 5;
    private const float LingerSeconds = 0.5f;

    private readonly Label m_Countdown = Ui.Label(TextStyle.Strong).Centered();
    private readonly ProgressBar m_Progress = Ui.ProgressBar(app.Color);

    protected override SceneObject Footer() => Ui.Card(m_Countdown, m_Progress).Padded(Space.L).Wide(640);

    protected override void OnCreate()
    {
        Animate();
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        // Linear and as long as the whole countdown, so the bar keeps step with the numbers.
        m_Progress.FillTo(1, Seconds).Eased(Ease.Linear);
        for (var left = Seconds; left > 0; left--)
        {
            m_Countdown.Text = $"Reward in {left}";
            yield return Wait.Seconds(1);
            // Checked after each wait, so closing during the last second still forfeits the
            // reward.
            if (IsOver) yield break;
        }

        m_Countdown.Text = "Reward earned";
        // Comes before the linger, so closing during that half second cannot lose the reward.
        onWatched();
        yield return Wait.Seconds(LingerSeconds);
        IsOver = true;
    }

    private void Animate()
    {
        foreach (var (i, piece) in Halo.Children.Index())
        {
            piece.Scale = Vector2.Zero;
            piece.ScaleTo(1, 0.5f).Delayed(0.07f * i).Eased(Ease.OutBack);
            // The first two pieces stay in place. Piece 4, for example, swings by 22 over 0.94
            // seconds.
            if (i >= 2) piece.SlideYTo(piece.Y + (i % 2 == 0 ? 22 : -34), 0.7f + 0.06f * i).Eased(Ease.InOutSine).Looped(yoyo: true);
        }

        Name.Alpha = Pitch.Alpha = 0;
        Name.FadeTo(1, 0.4f).Delayed(0.6f);
        Pitch.FadeTo(1, 0.4f).Delayed(1.3f);
    }
}
