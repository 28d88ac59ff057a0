/*
 * Draws a pale halo with two ripples that grow and fade in one looping sequence. OnStart builds
 * the sequence, and OnEnabled plays it from the beginning when the view is enabled again.
 */
namespace Gridlore.Game.Meta.Journey.Map;

/// <summary>Two ripples that keep spreading from under the current stop.</summary>
public sealed class CurrentStopAnimation : View
{
    private const float FadeAnimationTime = 1.3f;
    private const float ScaleOutAnimationTime = 1.5f;
    private const float DelayBetween2Circles = 0.3f;
    private const float TargetScale = 2;
    private const float HaloSize = 224;

    private readonly Image[] m_Circles = [Ripple(), Ripple()];
    private Sequence? m_EffectSequence;

    protected override SceneObject Build() =>
        Ui.Circle(Color.White.WithAlpha(0.28f), HaloSize).Holding(m_Circles[0], m_Circles[1]);

    /// <summary>
    /// Does nothing as long as OnStart has not built the sequence.
    /// </summary>
    protected override void OnEnabled() => m_EffectSequence?.Restart();

    protected override void OnStart()
    {
        var effect = Tween.Sequence(this);
        foreach (var (i, circle) in m_Circles.Index())
        {
            // The second circle starts 0.3 s after the first, so a round lasts 0.3 + 1.5 = 1.8 s.
            // Each fade ends 0.2 s before its growth, so a ripple has vanished before it reaches
            // full size.
            effect.Insert(i * DelayBetween2Circles, circle.FadeTo(0, FadeAnimationTime));
            effect.Insert(i * DelayBetween2Circles, circle.ScaleTo(TargetScale, ScaleOutAnimationTime));
        }

        m_EffectSequence = effect.Looped();
    }

    private static Image Ripple() => Ui.Circle(Color.White.WithAlpha(0.6f), JourneyStopView.CurrentSize - Shape.ButtonEdge).At(Spot.Center);
}
