/*
 * Serves the platforms for which NativePopupsFactory has no popups of their own; a flow that
 * continues in a button's action stops here.
 */
namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Shows nothing and never calls back.</summary>
public sealed class NativePopupsDummy : INativePopups
{
    public void Notify(string title, string message, string button, Action? onButton) { }

    public void Question(string title, string message, string buttonPreferred, Action? onButtonPreferred, string buttonTwo, Action? onButtonTwo) { }
}
