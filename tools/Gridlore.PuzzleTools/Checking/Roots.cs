using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>
/// Whether a clue's word begins with its answer's root, as "Receiving" does RECEIPT's and "Livelihood" LIVING's, judged from
/// spelling alone: once each word has lost an ending, the two begin with the same letters far enough to tell.
/// </summary>
public static class Roots
{
    /// <summary>A run this long at the start of both is a root when it is the whole of one of them: NAME in NAMED and NAMESAKE.</summary>
    private const int ShortestWhole = 4;

    /// <summary>A run this long is a root though both words go on past it: RECEI in RECEIVING and RECEIPT.</summary>
    private const int ShortestShared = 5;

    /// <summary>Endings that build a word on a root; wider than the inflections, since a root is shared across kinds of word.</summary>
    private static readonly string[] Endings =
        ["S", "ES", "ED", "ING", "ER", "ERS", "OR", "ORS", "EST", "E", "Y", "LY", "A", "IE", "AL", "IAL", "IC", "ICAL", "OUS", "ION", "IONS",
         "MENT", "NESS", "FUL", "ISM", "IST", "ITY", "ABLE", "IBLE", "IVE"];

    /// <summary>The clue's words that share a root with the answer, other than the answer itself.</summary>
    public static IEnumerable<string> KinIn(string clue, string answer) =>
        ClueWords.Words(clue).Distinct().Where(word => word != answer && AreKin(word, answer));

    public static bool AreKin(string one, string other)
    {
        var otherBares = Bares(other).ToArray();
        return Bares(one).Any(bare => otherBares.Any(otherBare => IsRoot(CommonStart(bare, otherBare), bare, otherBare)));
    }

    private static bool IsRoot(int common, string one, string other) =>
        common >= ShortestShared || common >= ShortestWhole && common == Math.Min(one.Length, other.Length);

    /// <summary>The word, and what it may be without one of the endings.</summary>
    private static IEnumerable<string> Bares(string word) => Endings.SelectMany(ending => Stems.Without(word, ending)).Prepend(word);

    private static int CommonStart(string one, string other)
    {
        var common = 0;
        while (common < one.Length && common < other.Length && one[common] == other[common])
            common++;
        return common;
    }
}
