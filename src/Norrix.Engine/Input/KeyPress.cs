namespace Norrix.Engine.Input;

/// <summary>The keys that the engine tells apart. All that write something are <see cref="Character"/>.</summary>
public enum Key { Character, Back, Backspace, Delete, Enter, Tab, Left, Right, Up, Down, Home, End }

/// <summary>The keys held during a press.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2, Alt = 4 }

/// <summary>One press of a key, or one repeat of a held one.</summary>
public readonly record struct KeyPress(Key Key, char Character = '\0', KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false)
{
    public bool HasShift => Modifiers.HasFlag(KeyModifiers.Shift);

    /// <summary>Whether Control or Alt was held, so that the press is a command and writes nothing.</summary>
    public bool IsChord => (Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) != 0;

    public static KeyPress Of(char character) => new(Key.Character, character);
}
