namespace Gridlore.Game.Board.Tutorial;

/// <summary>An arrow whose point stands on a button's top edge and taps it.</summary>
/// <remarks>The keys stand only a hair above the power-ups, so an arrow that bobbed up from a button would point at keys: this one
/// dips into the button instead.</remarks>
public sealed class PointerArrow : View
{
    /// <summary>How far above the button it gets.</summary>
    public const float Reach = Size - PointInset;

    private const float Size = 140;

    // The bold arrow's shape leaves a margin below its point: 4.16 of its square of 24.
    private const float PointInset = Size * 4.16f / 24;

    // Of the button's height: enough to be seen, too little to hide what the button says.
    private const float DipShare = 1 / 8f;
    private const float DipSeconds = 0.6f;

    private readonly Image m_Glyph = Ui.Glyph(Icon.ArrowDownBold, Size, Palette.Gold).At(Spot.Bottom, y: -PointInset);

    public void BobOver(SceneObject button)
    {
        var target = button.WorldRect;
        SceneObject.Active = true;
        SceneObject.WorldPosition = new Vector2(target.Center.X, target.Top);
        var dip = target.Height * DipShare / SceneObject.WorldScale.Y;
        m_Glyph.KillTweens();
        m_Glyph.SceneObject.Y = -PointInset;
        m_Glyph.SlideYTo(-PointInset - dip, DipSeconds).Eased(Ease.OutSine).Looped(yoyo: true);
    }

    public void Hide()
    {
        m_Glyph.KillTweens();
        SceneObject.Active = false;
    }

    protected override SceneObject Build() => Ui.Stack(m_Glyph.SceneObject).Sized(Size).At(Spot.Bottom).Inactive();
}
