namespace Gridlore.Game.Board.Results;

/// <summary>How the badge's star comes in. Times are in seconds.</summary>
public sealed record FirstEndGamePopupAnimationData(
    Ease FadeInEase = Ease.OutCubic,
    float FadeDuration = 0.35f,
    float InitialStarScale = 2.2f,
    float StarRotationZAxisDegrees = 0,
    float StarInitialRotationZAxisDegrees = 144,
    float StarRotationTime = 0.55f);
