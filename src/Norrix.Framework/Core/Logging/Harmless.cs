namespace Norrix.Framework.Core.Logging;

/// <summary>Runs reporting code. Its failure is logged as an error, because an exception in the log would switch saving off.</summary>
internal static class Harmless
{
    public static bool Try(string failure, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Logger.ForceLogError($"{failure}: {exception.Message}");
            return false;
        }
    }
}
