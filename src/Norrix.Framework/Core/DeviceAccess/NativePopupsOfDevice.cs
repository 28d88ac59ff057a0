using Norrix.Platform.Basics;

namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Popups that the device draws. The preferred button is its positive one.</summary>
public abstract class NativePopupsOfDevice : INativePopups
{
    private static IAlertDialogs Dialogs => Launch.Current.Service<IAlertDialogs>();

    public void Notify(string title, string message, string button, Action? onButton) =>
        Dialogs.Show(title, message, new AlertButton(button, onButton));

    public void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) =>
        Dialogs.Show(title, message, new AlertButton(buttonPreferred, onButtonPreferred), new AlertButton(buttonTwo, onButtonTwo));
}

/// <summary>Android's alert dialogs.</summary>
public sealed class NativePopupsAndroid : NativePopupsOfDevice;

/// <summary>The alerts of iOS.</summary>
public sealed class NativePopupsIos : NativePopupsOfDevice;
