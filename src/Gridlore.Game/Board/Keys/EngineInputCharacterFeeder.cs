/*
 * Queues key presses and works at most one of them a frame. OnFrame collects the new keys and
 * tries the head of the queue: arrows raise CellChosen, Tab and Enter click a clue button, and the
 * others become a character for GetCharacterPressed to hand out. Clicks and steps leave the queue
 * at once, a character only when it is taken. If the control is out of reach, the whole queue is
 * dropped.
 */
using Gridlore.Game.Board.Cells;

namespace Gridlore.Game.Board.Keys;

/// <summary>Lets the physical keyboard work the board's drawn controls: in order, one key a frame, and only while they could be clicked.</summary>
public sealed class EngineInputCharacterFeeder : Component, ICharacterFeeder
{
    private readonly Queue<KeyPress> m_Presses = new();

    /// <summary>The character of the press at the head of the queue, which stays there until the board takes it.</summary>
    private char m_Offered = Character.Empty;

    /// <summary>An arrow key has led to this cell.</summary>
    public event Action<LetterPosition>? CellChosen;

    public required CrosswordModelVariable CurrentCrossword { private get; init; }
    public required CrosswordViewVariable CurrentView { private get; init; }

    public char GetCharacterPressed()
    {
        (var taken, m_Offered) = (m_Offered, Character.Empty);
        // Dequeued here and not when offered, so a character that nobody collects is offered again
        // on the next frame.
        if (!Character.IsEmptyCharacter(taken)) m_Presses.Dequeue();
        return taken;
    }

    public void Clear()
    {
        m_Presses.Clear();
        // Must go together with the queue: an offer left standing would make GetCharacterPressed
        // dequeue from an empty queue, which throws.
        m_Offered = Character.Empty;
    }

    protected override void OnFrame()
    {
        var keys = Stage.Input.Keys;
        for (var i = 0; i < keys.Count; i++)
        {
            if (IsForTheBoard(keys[i])) m_Presses.Enqueue(keys[i]);
        }

        if (m_Presses.TryPeek(out var press) && !TryWork(press)) Clear();
    }

    /// <summary>
    /// Backspace and the arrows may repeat while held; the other keys count once for each press.
    /// </summary>
    private static bool IsForTheBoard(KeyPress press) => !press.IsChord && press.Key switch
    {
        Key.Backspace or Key.Left or Key.Right or Key.Up or Key.Down => true,
        Key.Tab or Key.Enter => !press.IsRepeat,
        Key.Character => !press.IsRepeat && (press.Character == ' ' || char.IsAsciiLetter(press.Character)),
        _ => false,
    };

    /// <summary>Returns whether the control that the key stands for is within reach.</summary>
    private bool TryWork(KeyPress press) => CurrentView.Value is { } view && press.Key switch
    {
        Key.Backspace => TryOffer(view, Character.BackSpace),
        Key.Character => TryOffer(view, press.Character == ' ' ? Character.TriggerDebug : char.ToUpperInvariant(press.Character)),
        Key.Left => TryStep(view, -1, 0),
        Key.Right => TryStep(view, 1, 0),
        Key.Up => TryStep(view, 0, -1),
        Key.Down => TryStep(view, 0, 1),
        _ => TryClick(press.HasShift ? view.HintBoxView.PreviousButton : view.HintBoxView.NextButton),
    };

    private bool TryOffer(CrosswordView view, char character)
    {
        // Set before the check, as a false result makes OnFrame call Clear, which withdraws the
        // offer.
        m_Offered = character;
        return Stage.Input.CanClick(view.CharacterFeederForThisView.KeyFor(character));
    }

    private bool TryClick(Button button)
    {
        if (!Stage.Input.CanClick(button)) return false;

        m_Presses.Dequeue();
        button.Click();
        return true;
    }

    private bool TryStep(CrosswordView view, int right, int down)
    {
        var model = CurrentCrossword.Value!;
        var target = NearestWhiteCell(model, right, down);
        // With no white cell that way, the current cell is tested instead. The press then counts
        // as handled, moves nothing, and does not cost the presses queued behind it.
        if (!Stage.Input.CanClick(view[target ?? model.CurrentlyHoveringLetterPosition].Button)) return false;

        m_Presses.Dequeue();
        if (target is { } cell) CellChosen?.Invoke(cell);
        return true;
    }

    private static LetterPosition? NearestWhiteCell(CrosswordModel model, int right, int down)
    {
        var cell = model.CurrentlyHoveringLetterPosition;
        // Passes over black cells: from x = 2, with 3 and 4 black, a step right lands on 5. One of
        // right and down must be non-zero, or the search would never move.
        while (true)
        {
            cell = new LetterPosition(cell.x + right, cell.y + down);
            if (model.IsLetterPositionOutOfBoundsOfCrossword(cell)) return null;
            if (!model.IsLetterPositionBlack(cell)) return cell;
        }
    }
}
