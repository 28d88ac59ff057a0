namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Reads the lists that the iOS side passes as one text.</summary>
public static class NativeIosBridge
{
    public static string[] UnpackStringArray(string? array) => string.IsNullOrEmpty(array) ? [] : array.Split(';');
}
