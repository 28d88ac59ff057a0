namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Shows a notice or a question in the system's own look.</summary>
public interface INativePopups
{
    void Notify(string title, string message, string button, Action? onButton);

    void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo);
}
