/*
 * Shows a fixed message with no state behind it: whoever requests the popup decides when it fits,
 * since CanBeShown is always true and InitializePopup has nothing to prepare.
 */
namespace Gridlore.Game.Board.Help;

/// <summary>Tells the player that See Wrong found nothing to mark.</summary>
public sealed class NoWrongLettersFoundPopup : Popup
{
    public override bool IsGameplayPopup => true;
    public override bool CanBeShown => true;

    public override void InitializePopup() { }

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            Ui.Emblem(Icon.CheckBold, Palette.Green, MessageCard.EmblemSize),
            MessageCard.Title("No wrong letters"),
            MessageCard.Text("So far, so good! From now on,\na wrong letter will turn red."),
            Ui.Button("Continue", Palette.Blue).OnClick(Close),
            CloseCross());
}
