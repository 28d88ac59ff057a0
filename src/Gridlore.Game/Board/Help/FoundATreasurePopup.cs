namespace Gridlore.Game.Board.Help;

/// <summary>Explains the first treasure word that the player ever finds.</summary>
public sealed class FoundATreasurePopup : Popup
{
    public required PopupsData PopupsData { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }

    public override bool IsGameplayPopup => true;

    // On a finished board it would hide the result, and keep a completed pack's reward from showing. It waits for the next treasure.
    public override bool CanBeShown => !PopupsData.Data.HasFoundATreasurePopupBeenShown && CurrentCrosswordModel.Value is not { IsFinished: true };

    public override void InitializePopup() => PopupsData.Data.HasFoundATreasurePopupBeenShown = true;

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            Ui.Emblem(Art.ChestOpen, Palette.Gold, 300),
            MessageCard.Title("You found a Treasure Word!"),
            MessageCard.Text("Some words hide a treasure. Solve one, and it reveals more letters for free."),
            Ui.Button("Continue", Palette.Blue).OnClick(Close));
}
