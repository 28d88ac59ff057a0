/*
 * Opens one classic board and shows each help popup over it in turn, closing each with Back before
 * the next.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>The popups that offer and explain help on a board.</summary>
public sealed class HelpTour : Tour
{
    private static readonly PopupType[] s_Kinds =
    [
        PopupType.ALMOST_THERE, PopupType.SHOW_LETTERS, PopupType.SHOW_WORD, PopupType.REVEAL_WRONG,
        PopupType.HINT_SHOW_LETTERS_POPUP, PopupType.NO_WRONG_LETTERS_FOUND, PopupType.FOUND_A_TREASURE_WORD_POPUP,
    ];

    protected override void Walk()
    {
        var player = Start().CloseEverything().OpenClassic();
        foreach (var kind in s_Kinds)
        {
            player.ShowPopup(kind);
            // Names the picture after the popup: SHOW_LETTERS becomes show-letters.
            Shot($"{kind}".ToLowerInvariant().Replace('_', '-'));
            player.Press(Key.Back);
        }
    }
}
