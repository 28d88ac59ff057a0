namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>The system's notices and questions, once the framework has started.</summary>
public sealed class NativePopups : ServiceLocator<INativePopups>
{
    public static void Notify(string title) => Notify(title, "", "OK", null);

    public static void Notify(string title, string message, string button, Action? onButton) =>
        Instance.Notify(title, message, button, onButton ?? EmptyCall);

    public static void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) =>
        Instance.Question(title, message, buttonPreferred, onButtonPreferred ?? EmptyCall, buttonTwo, onButtonTwo ?? EmptyCall);

    private static void EmptyCall() { }
}
