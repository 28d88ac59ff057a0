using Norrix.Framework.Core.SafeAreas;

namespace Gridlore.Game.Shell.Saving;

public sealed partial class SavingNotice
{
    /// <summary>Above whatever the device shows; it takes no clicks, so it hides nothing from them.</summary>
    private const int AboveTheDevice = 9_000;

    // A strip across the top like the device's own notices: it hides the header whole rather than cutting through it.
    private const float FromTheSides = 16;
    private const float BelowTheTop = 16;

    private SceneObject m_Panel = null!;
    private Label m_Reason = null!;

    protected override SceneObject Build() =>
        Ui.DialogCanvas(nameof(SavingNotice), AboveTheDevice).HoldingInSafeArea(
            m_Panel = Ui.Column(Space.XS,
                    Ui.Label(TextStyle.Strong, "Progress cannot be saved for now").Colored(Color.White).Centered().OneLine(),
                    m_Reason = Ui.Label(TextStyle.Note).Colored(Color.White.WithAlpha(0.85f)).Centered().OneLine())
                .Padded(Space.L, Space.M).On(Palette.Ink, Shape.CardRadius)
                .AlongTop(margin: FromTheSides, y: -BelowTheTop).With(new AlphaGroup { BlocksInput = false }).Inactive())
            .SceneObject;
}
