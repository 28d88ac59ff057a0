using Norrix.Framework.Core.Records;

namespace Norrix.Framework.Tests.Core.Records;

public sealed class StartUpRecordsTests
{
    // The rehearsal runs on a thread of its own, where a record that cannot be made up leaves a module's start slower, and nothing else would tell.
    [Fact]
    public void EveryRecordOfTheRehearsalReads()
    {
        Assert.Empty(Json.RehearseFields(StartUpRecords.ByFields));
        Assert.Empty(Json.Rehearse(StartUpRecords.ByMembers));
    }
}
