/*
 * Checks typing, caret keys, focus and pasting in a text field by sending it key presses.
 */
namespace Norrix.Engine.Tests.Ui;

public sealed class TextFieldTests : StageTest
{
    [Fact]
    public void AClickedFieldIsEditedAtItsCaretUntilEnter()
    {
        var field = Put(new TextField { Text = "b😀" }, 0, 0, 600, 100);
        field.Changed += Heard.Add;
        field.Submitted += text => Heard.Add($"sent {text}");
        // Typed before the click, so it must go nowhere, like the one sent after Enter.
        Host.Send(KeyPress.Of('x'));
        Host.Click(new Vector2(500, 50));
        // The first Backspace removes the whole emoji, though it is two chars. The one after Home
        // has nothing to delete and raises no change.
        KeyPress[] presses =
            [new(Key.Backspace), KeyPress.Of('c'), new(Key.Home), new(Key.Backspace), KeyPress.Of('a'), new(Key.Delete), new(Key.Enter)];
        foreach (var press in presses) Host.Send(press);
        Host.Send(KeyPress.Of('x'));

        AssertHeard("b, bc, abc, ac, sent ac");
    }

    [Fact]
    public void PastedTextIsCutToOneLineAndToTheLimit()
    {
        var field = Put(new TextField { CharacterLimit = 5, Text = "1" }, 0, 0, 600, 100);
        Host.ClipboardText = "ab\r\ncdef";
        field.Focus();
        // The line break is dropped and "1abcdef" cut to five characters, so the typed x finds no
        // room.
        Host.Send(new KeyPress(Key.Character, 'v', KeyModifiers.Control));
        Host.Send(KeyPress.Of('x'));

        Assert.Equal("1abcd", field.Text);
    }
}
