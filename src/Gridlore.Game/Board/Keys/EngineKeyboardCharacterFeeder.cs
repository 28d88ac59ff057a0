/*
 * Holds at most one character until the board asks for it. OnCreate binds the caps and special
 * keys to Press, which overwrites the pending character; GetCharacterPressed hands it over and
 * empties the field, so a press is reported once.
 */
namespace Gridlore.Game.Board.Keys;

/// <summary>The drawn keyboard. A press yields one character; of several within a frame, the last.</summary>
public sealed partial class EngineKeyboardCharacterFeeder : View, ICharacterFeeder
{
    private static readonly string[] s_Rows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    private char m_LastCharacterPressed = Character.Empty;

    /// <summary>The drawn key that yields a character.</summary>
    public PointerTarget KeyFor(char character) => character switch
    {
        Character.BackSpace => m_BackSpaceButton,
        Character.TriggerDebug => m_TriggerDebugButton,
        _ => m_AllKeyCapViews.First(key => key.CharacterForThisKeyCap == character),
    };

    public char GetCharacterPressed()
    {
        (var pressed, m_LastCharacterPressed) = (m_LastCharacterPressed, Character.Empty);
        return pressed;
    }

    public void Clear()
    {
        m_LastCharacterPressed = Character.Empty;
        foreach (var key in m_AllKeyCapViews) key.Clear();
    }

    protected override void OnCreate()
    {
        // Paired by position: the joined rows give 26 letters for 26 caps, and index 10, the first
        // cap of the second row, gets A. KeyFor finds caps by these letters.
        foreach (var (key, letter) in m_AllKeyCapViews.Zip(string.Concat(s_Rows))) key.SetKeyCap(letter, Press);
        m_BackSpaceButton.SetAction(() => Press(Character.BackSpace));
        m_TriggerDebugButton.SetAction(() => Press(Character.TriggerDebug));
    }

    private void Press(char character) => m_LastCharacterPressed = character;
}
