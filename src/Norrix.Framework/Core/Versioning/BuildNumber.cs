using System.Globalization;

namespace Norrix.Framework.Core.Versioning;

/// <summary>The number of this build, or 0 when it cannot be told.</summary>
public static class BuildNumber
{
    private const string FileName = "config/build_number.txt";

    private static readonly LaunchLocal<int> s_CachedBuildNumber = new(Read);

    public static int GetBuildNumber() => s_CachedBuildNumber.Value;

    private static int Read()
    {
        try
        {
            return ApplicationInfo.IsEditor ? 0 : int.Parse(Resources.Text(FileName) ?? "", CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Logger.LogException(exception);
            return 0;
        }
    }
}
