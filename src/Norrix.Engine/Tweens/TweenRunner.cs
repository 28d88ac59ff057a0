namespace Norrix.Engine.Tweens;

/// <summary>Keeps a stage's tweens going.</summary>
public sealed class TweenRunner
{
    internal void Advance(StageTime time) { }
}
