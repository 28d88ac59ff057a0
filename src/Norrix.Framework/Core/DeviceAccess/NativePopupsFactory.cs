using Norrix.Platform.Basics;

namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Chooses the popups of the platform that the application runs on.</summary>
public static class NativePopupsFactory
{
    public static INativePopups CreateImplementation() => Application.Platform switch
    {
        PlatformKind.Editor => new NativePopupsEditor(),
        PlatformKind.Android => new NativePopupsAndroid(),
        PlatformKind.Ios => new NativePopupsIos(),
        _ => new NativePopupsDummy(),
    };
}

/// <summary>Popups that the device draws. The preferred button is its positive one.</summary>
public abstract class NativePopupsOfDevice : INativePopups
{
    private static IAlertDialogs Dialogs => Launch.Current.Service<IAlertDialogs>();

    public void Notify(string title, string message, string button, Action? onButton) => Dialogs.Show(title, message, new AlertButton(button, onButton));

    public void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) =>
        Dialogs.Show(title, message, new AlertButton(buttonPreferred, onButtonPreferred), new AlertButton(buttonTwo, onButtonTwo));
}

/// <summary>Android's alert dialogs.</summary>
public sealed class NativePopupsAndroid : NativePopupsOfDevice;

/// <summary>The alerts of iOS.</summary>
public sealed class NativePopupsIos : NativePopupsOfDevice;

/// <summary>Popups that the engine draws itself, where there is no device.</summary>
public sealed class NativePopupsEditor : INativePopups
{
    public void Notify(string title, string message, string button, Action? onButton) => EditorUiDialog.Alert(title, message, [button], [onButton]);

    public void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) =>
        EditorUiDialog.Alert(title, message, [buttonPreferred, buttonTwo], [onButtonPreferred, onButtonTwo]);
}

/// <summary>Shows nothing and never calls back.</summary>
public sealed class NativePopupsDummy : INativePopups
{
    public void Notify(string title, string message, string button, Action? onButton) { }

    public void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) { }
}
