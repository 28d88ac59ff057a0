/*
 * Loops a swing one way, a swing back and a pause, and keeps the sequence so that it can be
 * stopped.
 */
namespace Gridlore.Game.Meta.Home;

/// <summary>Rattles the streak's chest every few seconds.</summary>
public sealed class ShakeRotateChestHome(SceneObject chest)
{
    private const float ChestShakeTime = 0.25f;
    private const float AmountOfShake = 12;
    private const float PauseSeconds = 5;

    /// <summary>
    /// Read once at construction, so the chest must be at rest by then.
    /// </summary>
    private readonly float m_StartingRotation = chest.Rotation;
    private Sequence? m_ChestSequence;

    public void DoAnimation()
    {
        // Ends a running loop first, so that two never turn the chest together.
        StopAnimation();
        m_ChestSequence = Tween.Sequence(chest).Append(Shake(AmountOfShake)).Append(Shake(-AmountOfShake)).Pause(PauseSeconds).Looped();
    }

    public void StopAnimation()
    {
        m_ChestSequence?.Kill();
        chest.Rotation = m_StartingRotation;
    }

    private Tween Shake(float degrees) => chest.PunchRotation(degrees, ChestShakeTime, swings: 1, elasticity: 0);
}
