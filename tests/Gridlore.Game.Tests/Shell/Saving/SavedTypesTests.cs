namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class SavedTypesTests
{
    // A type that the rehearsal cannot read leaves start-up slower, and nothing else would tell.
    [Fact]
    public void EachTypeThatGrowsCanBeRehearsed() => Assert.Empty(Json.Rehearse(SavedTypes.ThatGrow));
}
