using SDL;

namespace Gridlore.Desktop;

/// <summary>Turns the system's key and text events into the engine's key presses.</summary>
/// <remarks>Characters come from text events, so that every layout types what its keys say.</remarks>
internal sealed class Keyboard(InputSwitch input)
{
    /// <summary>No system repeats a key sooner than this after it went down.</summary>
    private const long ShortestHoldInNanoseconds = 150_000_000;

    private long m_PressedAt;
    private long m_CaughtUpAt;
    private bool m_IsRepeating;
    private KeyModifiers m_Modifiers;

    public void Press(in SDL_KeyboardEvent press)
    {
        // On X11, SDL takes a key that is let go and struck again within a millisecond or so for a held one.
        // Its times tell only when it read an event, so a slow frame must not count as holding.
        m_IsRepeating = press.repeat && m_CaughtUpAt - m_PressedAt >= ShortestHoldInNanoseconds;
        if (!m_IsRepeating) m_PressedAt = (long)press.timestamp;
        m_Modifiers = ModifiersOf(press.mod);

        if (KeyOf(press.key) is { } key) input.Send(new KeyPress(key, Modifiers: m_Modifiers, IsRepeat: m_IsRepeating));
        else if (IsChord && press.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z) Send((char)press.key, m_Modifiers);
    }

    /// <summary>Every event so far has been handled.</summary>
    public void NoteCaughtUp() => m_CaughtUpAt = (long)SDL3.SDL_GetTicksNS();

    public void Type(string text)
    {
        // Some systems send the letter of a chord as text too. Other characters are what the held keys were needed for.
        foreach (var character in text.Where(character => !IsChord || !char.IsAsciiLetter(character)))
            Send(character, m_Modifiers & KeyModifiers.Shift);
    }

    private bool IsChord => (m_Modifiers & ~KeyModifiers.Shift) != 0;

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);

    private void Send(char character, KeyModifiers modifiers) => input.Send(new KeyPress(Key.Character, character, modifiers, m_IsRepeating));
}
