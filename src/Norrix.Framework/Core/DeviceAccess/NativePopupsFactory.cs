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
