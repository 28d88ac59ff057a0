namespace Gridlore.Game.Shell.Saving;

public sealed partial class SavingNotice
{
    /// <summary>Above whatever the device shows; it takes no clicks, so it hides nothing from them.</summary>
    private const int AboveTheDevice = 9_000;

    private const float BannerWidth = 960;
    private const float BelowTheTop = 80;

    private SceneObject m_Panel = null!;
    private Label m_Reason = null!;

    protected override SceneObject Build() =>
        Ui.DialogCanvas(nameof(SavingNotice), AboveTheDevice,
            m_Panel = Ui.Column(Space.XS,
                    Ui.Label(TextStyle.Strong, "Progress cannot be saved for now").Colored(Color.White).Centered().OneLine(),
                    m_Reason = Ui.Label(TextStyle.Note).Colored(Color.White.WithAlpha(0.85f)).Centered().OneLine())
                .Padded(Space.L, Space.M).On(Palette.Ink.WithAlpha(0.96f), Shape.CardRadius)
                .Wide(BannerWidth).At(Spot.Top, 0, -BelowTheTop).With(new AlphaGroup { BlocksInput = false }).Inactive())
            .SceneObject;
}
