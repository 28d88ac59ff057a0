/*
 * Checks that AiLogger gathers notes trick by trick and hands them over as LastRoundLogs when a
 * new round starts, on development builds only.
 */
using Norrix.Framework.Services.AiLog;

namespace Norrix.Framework.Tests.Services.AiLog;

public sealed class AiLoggerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADevelopersDeviceRecordsTricks(bool isDeveloper)
    {
        using var device = new TestPhone(adjust: settings => settings with { IsDevelopmentBuild = isDeveloper });
        var logger = AiLogger.CreateInstance();
        logger.Initialize();
        device.Host.Step();

        AiLogger.Log("pass", AiLogType.BidStrategy, playerId: 2);
        logger.TrickHasFinished();
        AiLogger.Log("ace", AiLogType.AnalysisGood, context: "lead");
        logger.TrickHasFinished();
        logger.RoundHasStarted();

        // The later trick comes first, so "ace" stands above "pass". Without a developer's device
        // the two tricks leave only their empty line breaks.
        var expected = isDeveloper ? $"<b>Top</b> | {"[lead] ace".Green()}\n\n \n<b>Top</b> | {"pass".Blue()}\n\n \n" : "\n \n\n \n";
        Assert.Equal(expected, logger.LastRoundLogs);
    }
}
