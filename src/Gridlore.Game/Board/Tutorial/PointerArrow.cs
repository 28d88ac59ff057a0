namespace Gridlore.Game.Board.Tutorial;

/// <summary>An arrow that bobs above a button.</summary>
public sealed class PointerArrow : View
{
    /// <summary>How far above the button it gets.</summary>
    public const float Reach = Size + HeightOfArrowToReachOnUpDownMotion;

    private const float Size = 140;
    private const float HeightOfArrowToReachOnUpDownMotion = 200;
    private const float ArrowsMoveSpeed = 1.5f;

    public void BobOver(SceneObject button)
    {
        var target = button.WorldRect;
        SceneObject.Active = true;
        SceneObject.WorldPosition = new Vector2(target.Center.X, target.Top);
        this.SlideYTo(SceneObject.Y + HeightOfArrowToReachOnUpDownMotion, ArrowsMoveSpeed).Eased(Ease.OutSine).Looped(yoyo: true);
    }

    public void Hide()
    {
        this.KillTweens();
        SceneObject.Active = false;
    }

    protected override SceneObject Build() => Ui.Glyph(Icon.ArrowDownBold, Size, Palette.Gold).At(Spot.Bottom).Inactive();
}
