namespace Gridlore.Game.Meta.Home;

/// <summary>Flies a copy of a finished board's button into the streak ladder. No click gets through meanwhile.</summary>
public sealed class HomeFinishedDailyAnimation : View
{
    private const float GrowAmount = 1.1f;
    private const float GrowSpeed = 0.15f;
    private const float TravelToTargetSpeed = 0.6f;

    private readonly Image m_BlockAllRaycastsImage = Ui.Blocker().Also(it => it.Enabled = false);
    private readonly SceneObject m_Copies = Ui.Stack();

    public void Fly(BoardTypeButtonView button, Vector2 target, Action onFinishAnimation)
    {
        var size = button.SceneObject.Size;
        var copy = m_Copies.AddChild(new BoardTypeButtonView(button.IsMini).Sized(size.X, size.Y));
        copy.SceneObject.WorldPosition = button.SceneObject.WorldPosition;
        m_BlockAllRaycastsImage.Enabled = true;
        Tween.Sequence(this)
            .Append(copy.ScaleTo(GrowAmount, GrowSpeed))
            .Append(copy.FlyTo(target, TravelToTargetSpeed).Eased(Ease.OutSine))
            .Join(copy.ScaleTo(0, TravelToTargetSpeed))
            .Then(() =>
            {
                copy.SceneObject.Destroy();
                m_BlockAllRaycastsImage.Enabled = false;
                onFinishAnimation();
            });
    }

    protected override SceneObject Build() => Ui.Layer(m_Copies, m_BlockAllRaycastsImage).Also(it => it.SortOrder = Layers.SlideBlockers);
}
