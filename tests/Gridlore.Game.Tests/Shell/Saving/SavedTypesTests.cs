namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class SavedTypesTests
{
    // A rehearsal runs on a thread of its own, where a part that fails leaves start-up slower and nothing else would tell.
    [Fact]
    public void EveryPartOfTheRehearsalReads()
    {
        SavedTypes.Rehearse();
        Assert.Empty(Json.Rehearse(SavedTypes.ThatGrow));
    }
}
