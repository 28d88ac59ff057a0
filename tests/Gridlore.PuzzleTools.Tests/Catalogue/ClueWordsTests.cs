using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Tests.Catalogue;

public sealed class ClueWordsTests
{
    [Theory]
    [InlineData("O'Hara plantation", "TARA", "OHARA", true)]
    [InlineData("Timid", "SHY", "TIMID", true)]
    [InlineData("Shooting star", "METEOR", "STAR", true)]
    [InlineData("Oyster's gem", "PEARL", "OYSTER", true)]
    [InlineData("Stars of the night", "METEOR", "STAR", true)]
    [InlineData("It may be on tap", "ALE", "ONTAP", true)]
    [InlineData("Café offering", "PASTRY", "CAFE", true)]
    [InlineData("Kaboom cause, for short", "TNT", "FOR", false)]
    [InlineData("Blvd.'s kin", "AVE", "SKIN", false)]
    [InlineData("Well, I'll be!", "GEE", "ILL", false)]
    [InlineData("She'll be there", "ATTEND", "SHELL", false)]
    [InlineData("Starting point", "ORIGIN", "STAR", false)]
    [InlineData("Shooting stars", "METEORS", "METEOR", false)]
    public void AClueNamesAnotherAnswerByItsWordsOrTheirInflections(string clue, string answer, string other, bool names) =>
        Assert.Equal(names, ClueWords.NamesAnother(clue, answer, other));
}
