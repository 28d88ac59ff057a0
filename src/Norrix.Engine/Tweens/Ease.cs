namespace Norrix.Engine.Tweens;

/// <summary>How a tween's speed changes on its way.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Darts to the end at an even speed and rests there.</summary>
    Flash,
}
