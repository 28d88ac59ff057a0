/*
 * Keeps the last booster choices and, for either booster, a count of boards in a row that were
 * left without it. LoadChoices must run before the Propose methods, which Render uses to preset
 * the toggles. SaveChoices then writes back what the toggles show when the player leaves the
 * popup.
 */
namespace Gridlore.Game.Board.Start;

// What the popups of all board views remember of the player's choices.
public sealed partial class StartBoardPopup
{
    public const string SAVE_DATA = "STARTBOARD_SAVE_DATA";

    /// <summary>After more boards than this without a booster, it is proposed again.</summary>
    public const int MAX_NUMBER_TO_ALLOW_OFF = 4;

    private static readonly LaunchLocal<StartBoardSaveData> s_StartBoardData = new(() => default);

    private static StartBoardSaveData Saved { get => s_StartBoardData.Value; set => s_StartBoardData.Value = value; }

    private static void LoadChoices()
    {
        var stored = SafeRead.Entry<StartBoardSaveData>(SAVE_DATA);
        Saved = stored.Or(new StartBoardSaveData(0, 0, WasRevealLettersLastTimeOn: true, WasShowWrongLastTimeOn: true));
        // The defaults are stored at once, so later launches find an entry.
        if (!stored.IsFound) Prefs.SetJson(SAVE_DATA, Saved);
    }

    private static bool ProposeRevealLetters()
    {
        // Counts 0 to 4 repeat the last choice. A fifth board in a row without the booster makes
        // the count 5, which switches it on again.
        if (Saved.NumberOfGridloreStartedAndPowerUpWasOff_REVEALLETTERS <= MAX_NUMBER_TO_ALLOW_OFF) return Saved.WasRevealLettersLastTimeOn;

        // This reset stays in memory until SaveChoices writes it. If the player declines again,
        // the count goes from 0 to 1.
        Saved = Saved with { NumberOfGridloreStartedAndPowerUpWasOff_REVEALLETTERS = 0 };
        return true;
    }

    private static bool ProposeShowWrong()
    {
        if (Saved.NumberOfGridloreStartedAndPowerUpWasOff_SHOWWRONG <= MAX_NUMBER_TO_ALLOW_OFF) return Saved.WasShowWrongLastTimeOn;

        Saved = Saved with { NumberOfGridloreStartedAndPowerUpWasOff_SHOWWRONG = 0 };
        return true;
    }

    private void SaveChoices() => Prefs.SetJson(SAVE_DATA, Saved = new StartBoardSaveData(
        StartPuzzleWithShowLetters ? 0 : Saved.NumberOfGridloreStartedAndPowerUpWasOff_REVEALLETTERS + 1,
        StartPuzzleWithShowWrong ? 0 : Saved.NumberOfGridloreStartedAndPowerUpWasOff_SHOWWRONG + 1,
        StartPuzzleWithShowLetters,
        StartPuzzleWithShowWrong));

    private readonly record struct StartBoardSaveData(
        int NumberOfGridloreStartedAndPowerUpWasOff_REVEALLETTERS,
        int NumberOfGridloreStartedAndPowerUpWasOff_SHOWWRONG,
        bool WasRevealLettersLastTimeOn,
        bool WasShowWrongLastTimeOn);
}
