namespace Norrix.Engine.Tweens;

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float FlashSpeed = 1.7f;

    /// <summary>How much of the way is done when a fraction of the time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.Flash => Math.Min(1, t * FlashSpeed),
        Ease.InSine or Ease.InQuad or Ease.InCubic or Ease.InQuart or Ease.InBack or Ease.InBounce => In(ease, t),
        Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutBack or Ease.OutBounce => 1 - In(ease, 1 - t),
        _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
    };

    /// <summary>Swings from 0 out to 1, then to and fro ever less, and ends at 0.</summary>
    internal static float Punch(float t, int swings, float elasticity)
    {
        var legs = Math.Max(1, swings) + 1;
        var leg = Math.Min((int)(t * legs), legs - 1);
        return float.Lerp(Peak(leg), Peak(leg + 1), Ease.OutQuad.At(t * legs - leg));

        float Peak(int index) => index == 0 ? 0 : (legs - index) / (legs - 1f) * (index % 2 == 1 ? 1 : -elasticity);
    }

    private static float In(Ease family, float t) => family switch
    {
        <= Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        <= Ease.InOutQuad => t * t,
        <= Ease.InOutCubic => t * t * t,
        <= Ease.InOutQuart => t * t * t * t,
        <= Ease.InOutBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => 1 - Bounce((1 - t) * 2.75f),
    };

    // A fall and three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => 1 - 1 / 4f + (x - 1.5f) * (x - 1.5f),
        < 2.5f => 1 - 1 / 16f + (x - 2.25f) * (x - 2.25f),
        _ => 1 - 1 / 64f + (x - 2.625f) * (x - 2.625f),
    };
}
