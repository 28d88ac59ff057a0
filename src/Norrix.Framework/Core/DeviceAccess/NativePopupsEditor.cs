namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Popups that the engine draws itself, where there is no device.</summary>
public sealed class NativePopupsEditor : INativePopups
{
    public void Notify(string title, string message, string button, Action? onButton) => EditorUiDialog.Alert(title, message, [button], [onButton]);

    public void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) =>
        EditorUiDialog.Alert(title, message, [buttonPreferred, buttonTwo], [onButtonPreferred, onButtonTwo]);
}
