/*
 * Covers typing on the small puzzle with drawn keys and with a hardware keyboard. Results are read
 * from Shown, which has one character per white cell and a dash for an empty one, and from Focus,
 * which writes the word in focus with the cursor's letter as the capital.
 */
namespace Gridlore.Game.Tests.Board.Keys;

public sealed class KeyboardTests : BoardTest
{
    public KeyboardTests() => OpenSmallPuzzle();

    [Fact]
    public void ADrawnKeyTypesWhereThePressIsLifted()
    {
        // C is tapped, and Q slid to W types W. Sliding off the keys, or onto R from outside them,
        // types nothing.
        Robot.Tap(KeyOf('C')).Drag(MiddleOf('Q'), MiddleOf('W')).Drag(MiddleOf('E'), Screen.Size / 2).Drag(Screen.Size / 2, MiddleOf('R')).Wait(0.1f);
        Assert.StartsWith("CW-", Shown);
        Assert.Single(Robot.Texts, "R");

        Robot.Tap("Backspace").Tap("Switch direction");
        Assert.Equal(("C--", "Are"), (Shown[..3], Focus));
    }

    [Fact]
    public void KeysPressedWithinOneFrameArriveInOrderOneAFrame()
    {
        // The repeated q, Ctrl+V and the question mark are dropped, while the repeated Backspace
        // counts: C, CQ, C, CA, then Tab moves on to Ore and O lands there.
        KeyPress[] presses =
        [
            KeyPress.Of('c'), KeyPress.Of('q'), KeyPress.Of('q') with { IsRepeat = true }, new(Key.Backspace, IsRepeat: true), KeyPress.Of('a'),
            KeyPress.Of('v') with { Modifiers = KeyModifiers.Control }, KeyPress.Of('?'), new(Key.Tab), KeyPress.Of('o'),
        ];
        // Sending everything inside one Do puts all the presses in the same frame.
        Robot.Do(() => Array.ForEach(presses, Robot.Host.Input.Send));
        Assert.StartsWith("C----", Shown);

        Robot.Wait(0.2f);
        Assert.Equal("CA--O--------", Shown);
    }

    [Fact]
    public void KeysPressedWhileTheBoardIsCoveredAreDropped()
    {
        Robot.ShowPopup(PopupType.OUT_OF_COINS).Type("CA").Press(Key.Tab).Wait().Press(Key.Down);
        Robot.Press(Key.Back).Wait().Tap("Coins").Type("T").Wait().Type("T").Press(Key.Back).Wait();

        Assert.Equal(("-------------", "Cat"), (Shown, Focus));
        Assert.True(Robot.CanType);
    }

    [Fact]
    public void AKeyPressedAfterTheFinishDoesNotReachTheNextBoard()
    {
        Robot.Solve(leaving: 1).Do(Wiring.RevealWord.RunRevealWordPowerup).Tap(KeyOf('Z')).Type("Y").LeaveBoard();

        OpenSmallPuzzle("next");

        Assert.Equal("-------------", Shown);
    }

    private PointerTarget KeyOf(char letter) => Robot.Board.CharacterFeederForThisView.KeyFor(letter);

    private Vector2 MiddleOf(char letter) => KeyOf(letter).SceneObject.WorldRect.Center;
}
