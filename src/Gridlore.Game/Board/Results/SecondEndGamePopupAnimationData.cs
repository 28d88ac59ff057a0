namespace Gridlore.Game.Board.Results;

/// <summary>How the result's stars and buttons come in. Times are in seconds.</summary>
public sealed record SecondEndGamePopupAnimationData(
    Ease FadeInEase = Ease.OutQuad,
    float FadeStarsDuration = 0.3f,
    float InitialStarScale = 2,
    float FadeButtonsDuration = 0.4f);
