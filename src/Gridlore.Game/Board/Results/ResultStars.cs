/*
 * Draws three empty stars with three filled ones over them and lights as many as were earned.
 * Award resets everything at once but only appends the lighting to the caller's sequence, so the
 * caller decides when it starts and what follows.
 */
namespace Gridlore.Game.Board.Results;

/// <summary>The result's three stars. The small ones light first; the big one brings a glow and confetti.</summary>
public sealed class ResultStars(SecondEndGamePopupAnimationData animation) : View
{
    /// <summary>
    /// Index of the big star, which must stay last in the array that Stars returns.
    /// </summary>
    private const int BigStar = 2;
    private const float GlowGrowSpeed = 0.3f;
    private const float OtherStarsFadeSpeed = 0.1f;

    private readonly Image[] m_StarImages = Stars(Art.Star);
    private readonly Image m_GlowImage = Ui.Circle(Palette.Gold.Lighter(0.82f), 380).CenteredAt(Spot.Center, y: 5);
    private readonly AlphaGroup m_OtherStarsFadeGroup = new();

    /// <summary>Puts all stars out, and adds the lighting of the earned ones to a sequence.</summary>
    public void Award(int stars, Sequence sequence)
    {
        m_OtherStarsFadeGroup.Alpha = 0;
        m_GlowImage.SceneObject.Scale = Vector2.Zero;
        foreach (var (i, star) in m_StarImages.Index())
        {
            (star.Alpha, star.SceneObject.Scale) = (0, new Vector2(animation.InitialStarScale));
            // Skipped only after the reset, so unearned stars are put out too. With 2 stars,
            // indices 0 and 1 light up, and the glow and confetti stay hidden.
            if (i >= stars) continue;

            sequence
                .Call(i == BigStar ? Audio.Instance.PlayStarBigSound : Audio.Instance.PlayStarSmallSound)
                .Append(star.FadeTo(1, animation.FadeStarsDuration).Eased(animation.FadeInEase))
                .Join(star.ScaleTo(1, animation.FadeStarsDuration));
            // The glow grows along with the big star, and the confetti waits until both are done.
            if (i == BigStar) sequence.Join(m_GlowImage.ScaleTo(1, GlowGrowSpeed)).Append(m_OtherStarsFadeGroup.FadeTo(1, OtherStarsFadeSpeed));
        }
    }

    protected override SceneObject Build() =>
        Ui.Stack(
        [
            m_GlowImage,
            Ui.Picture(Art.Named("results/confetti")).Sized(780, 340).At(Spot.Center).With(m_OtherStarsFadeGroup),
            .. Stars(Art.StarEmpty),
            .. m_StarImages,
        ]).Tall(340);

    /// <summary>
    /// Empty and filled stars share these positions, so each lit star covers its empty one.
    /// </summary>
    private static Image[] Stars(Sprite sprite) =>
    [
        Ui.Picture(sprite, 172).CenteredAt(Spot.Center, -205, -40),
        Ui.Picture(sprite, 172).CenteredAt(Spot.Center, 205, -40),
        Ui.Picture(sprite, 244).CenteredAt(Spot.Center, y: 12),
    ];
}
