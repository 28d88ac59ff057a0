/*
 * Checks that an ordinary formatted error is dropped outside development builds, while a forced
 * one is kept, its braces unfilled because it is not a format.
 */
namespace Norrix.Framework.Tests.Core.Logging;

public sealed class LoggerTests
{
    [Theory]
    [InlineData(false, "forced {0}")]
    [InlineData(true, "quiet 1|forced {0}")]
    public void APlayersBuildKeepsOnlyForcedMessages(bool isDeveloper, string expected)
    {
        using var test = new TestPhone(adjust: settings => settings with { IsDevelopmentBuild = isDeveloper });
        Logger.LogErrorFormat("quiet {0}", 1);
        Logger.ForceLogError("forced {0}");

        Assert.Equal(expected, string.Join('|', test.Errors));
    }
}
