namespace Gridlore.Game.Board.Tutorial;

/// <summary>An arrow that bobs above a button.</summary>
public sealed class PointerArrow : View
{
    /// <summary>How far above the button it gets.</summary>
    public const float Reach = Size + HeightOfUpDownMotion;

    private const float Size = 140;
    private const float HeightOfUpDownMotion = 70;
    private const float MoveSpeed = 0.55f;

    public void BobOver(SceneObject button)
    {
        var target = button.WorldRect;
        SceneObject.Active = true;
        SceneObject.WorldPosition = new Vector2(target.Center.X, target.Top);
        this.SlideYTo(SceneObject.Y + HeightOfUpDownMotion, MoveSpeed).Eased(Ease.OutSine).Looped(yoyo: true);
    }

    public void Hide()
    {
        this.KillTweens();
        SceneObject.Active = false;
    }

    protected override SceneObject Build() => Ui.Glyph(Icon.ArrowDownBold, Size, Palette.Gold).At(Spot.Bottom).Inactive();
}
