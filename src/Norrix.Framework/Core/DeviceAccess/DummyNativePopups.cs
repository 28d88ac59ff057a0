namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Shows a text on a label for a moment, in place of a popup.</summary>
public sealed class DummyNativePopups : SingletonComponent<DummyNativePopups>
{
    private const float ShownSeconds = 2;

    public required Label DummyText { private get; init; }

    public void ShowPopupWithText(string text)
    {
        DummyText.Text = text;
        After(ShownSeconds, () => DummyText.Text = "");
    }
}
