/*
 * Builds the notice's panel, a fixed headline over a smaller line for the reason, and leaves it
 * inactive until the frame code has both a trouble to report and a spot to stand on.
 */
namespace Gridlore.Game.Shell.Saving;

public sealed partial class SavingNotice
{
    /// <summary>Above whatever the device shows; it takes no clicks, so it hides nothing from them.</summary>
    private const int AboveTheDevice = 9_000;

    private SceneObject m_Panel = null!;
    private Label m_Reason = null!;

    /// <summary>
    /// Anchored at the bottom left, because PlaceOver gives the centre as an offset from the
    /// canvas's minimum corner.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.DialogCanvas(nameof(SavingNotice), AboveTheDevice,
                m_Panel = Ui.Column(2,
                        Ui.Label(TextStyle.Tag, "Progress cannot be saved for now").Colored(Color.White).Centered().OneLine(),
                        m_Reason = Ui.Label(TextStyle.Caption).InSize(TextStyle.Smallest).Colored(Color.White.WithAlpha(0.85f)).Centered())
                    .Padded(Space.S, Space.XS).On(Palette.Ink, Shape.CardRadius)
                    .CenteredAt(Spot.BottomLeft).With(new AlphaGroup { BlocksInput = false }).Inactive())
            .SceneObject;
}
