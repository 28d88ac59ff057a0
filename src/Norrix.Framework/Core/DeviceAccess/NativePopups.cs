namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>The system's notices and questions.</summary>
public sealed class NativePopups : ServiceLocator<INativePopups>
{
    // The player can reach a notice while a slow service still holds up this module's start.
    private static INativePopups Popups => HasInstance ? Instance : NativePopupsFactory.CreateImplementation();

    public static void Notify(string title) => Notify(title, "", "OK", null);

    public static void Notify(string title, string message, string button, Action? onButton) =>
        Popups.Notify(title, message, button, onButton ?? EmptyCall);

    public static void Question(
        string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) =>
        Popups.Question(title, message, buttonPreferred, onButtonPreferred ?? EmptyCall, buttonTwo, onButtonTwo ?? EmptyCall);

    private static void EmptyCall() { }
}
