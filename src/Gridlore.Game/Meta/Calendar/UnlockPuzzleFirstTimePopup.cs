namespace Gridlore.Game.Meta.Calendar;

/// <summary>Names the price of a past date, once, to a VIP whose free puzzles are used up.</summary>
public sealed class UnlockPuzzleFirstTimePopup : Popup
{
    // Narrow enough that the coin and the price share the second line.
    private const float TextWidth = 620;

    private readonly Label m_MainPopupText = MessageCard.Text().Wide(TextWidth);
    private readonly PillButton m_ContinueButton = Ui.Button("Continue", Palette.Blue);

    public required ArchiveDateHeader Header { private get; init; }
    public required PopupsData PopupsData { private get; init; }
    public required IntVariable UnlockPuzzleCalendarPrice { private get; init; }

    public override bool ShowFooterIfPopupIsShown => false;
    public override bool CanBeShown => !PopupsData.Data.HasCalendarUnlockPuzzlePopupBeenShown;

    public void PassDataToPopup(CrosswordModel puzzle, Action onContinue)
    {
        Header.Show(puzzle);
        m_MainPopupText.Text = $"Unlock this archived crossword for {Inline.Coin}  {UnlockPuzzleCalendarPrice.Value}?";
        m_ContinueButton.SetAction(onContinue + Close);
    }

    public override void InitializePopup() => PopupsData.Data.HasCalendarUnlockPuzzlePopupBeenShown = true;

    protected override SceneObject BuildContent() => Ui.PopupCard(Header, m_MainPopupText, Ui.Gap(Space.None), m_ContinueButton, CloseCross());
}
