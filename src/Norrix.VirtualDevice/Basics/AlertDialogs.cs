using Norrix.Platform.Basics;

namespace Norrix.VirtualDevice.Basics;

/// <summary>The system's notices and questions. The back key counts as the notice's button, or as the question's no.</summary>
public sealed class AlertDialogs(VirtualPhone phone) : StandIn(phone, "alerts"), IAlertDialogs
{
    public void Show(string title, string message, AlertButton positive, AlertButton? negative = null)
    {
        Record("show", new { title, message });
        DialogButton[] buttons = negative is null ? [ButtonFor(positive)] : [ButtonFor(positive), ButtonFor(negative)];
        if (!IsFailing) Later(() => Phone.Dialogs.Show(new Dialog(title, message, buttons) { OnBack = buttons[^1].OnTap }));
    }

    private static DialogButton ButtonFor(AlertButton button) => new(button.Text, button.OnTap);
}
