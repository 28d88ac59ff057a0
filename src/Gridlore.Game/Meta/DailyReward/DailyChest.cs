namespace Gridlore.Game.Meta.DailyReward;

/// <summary>One of the daily reward's chests, which can be tapped, locked and opened.</summary>
public sealed class DailyChest(int grade) : View
{
    /// <summary>How far an open chest is enlarged.</summary>
    public const float OpenScale = 1.7f;

    private const float Size = 230;
    private const float LockSize = 96;

    // Drawn at its largest and scaled down, so that it stays sharp as it grows.
    private readonly Image m_Picture =
        Ui.Picture(null, Size * OpenScale).At(Spot.Center).Also(it => it.SceneObject.Scale = new Vector2(1 / OpenScale));
    private readonly SceneObject m_Lock = Ui.Circle(Palette.Ink, LockSize).Holding(Ui.Glyph(Icon.Lock, 54, Color.White).At(Spot.Center));

    public Button Button { get; } = new();
    public AlphaGroup Fade { get; } = new();

    public void ShowClosed(bool isLocked = false)
    {
        m_Picture.Sprite = Art.Chest(grade, open: false);
        m_Lock.Active = isLocked;
        Fade.Alpha = 1;
    }

    public void Unlock() => m_Lock.Active = false;

    public void Open() => m_Picture.Sprite = Art.Chest(grade, open: true);

    protected override SceneObject Build() =>
        Ui.Box(Color.Clear).Holding(m_Picture, m_Lock.CenteredAt(Spot.BottomRight, -28, 36))
            .Sized(Size).With(Button, Fade).Named($"Chest {grade + 1}");
}
