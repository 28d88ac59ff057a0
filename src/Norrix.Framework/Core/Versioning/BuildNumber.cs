using System.Globalization;

namespace Norrix.Framework.Core.Versioning;

/// <summary>The number of this build, or 0 when it cannot be told.</summary>
public static class BuildNumber
{
    private const string FileName = "config/build_number.txt";
    private const string What = $"The build number \"{FileName}\"";

    private static readonly LaunchLocal<int> s_CachedBuildNumber = new(Read);

    public static int GetBuildNumber() => s_CachedBuildNumber.Value;

    /// <summary>A missing or garbled number says nothing about the player's progress, so it is an error entry and saving goes on.</summary>
    internal static int FromText(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Logger.ForceLogError($"{What} is missing; the build counts as 0.");
            return 0;
        }

        return SafeRead.Text(What, text, parse: number => int.Parse(number, CultureInfo.InvariantCulture)).Or(0);
    }

    private static int Read() => ApplicationInfo.IsEditor ? 0 : FromText(Resources.Text(FileName));
}
