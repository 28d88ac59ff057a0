using System.Text.RegularExpressions;
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>What a program can tell about one clue, in the bank, a theme or a puzzle.</summary>
public static partial class ClueRules
{
    /// <param name="isLookAlike">Whether an answer and a word of its clue only look alike, and share no root.</param>
    public static IEnumerable<string> BrokenBy(string answer, string clue, Func<string, string, bool> isLookAlike)
    {
        if (string.IsNullOrWhiteSpace(clue) || clue.Length > HouseStyle.LongestClue)
            yield return $"the clue for {answer} must have 1 to {HouseStyle.LongestClue} characters";
        if (clue.Contains('<'))
            yield return $"the clue for {answer} contains \"<\", which labels read as markup";
        if (Stamped().IsMatch(clue))
            yield return $"the clue for {answer} is stamped from a pattern: {clue}";
        if (ClueWords.Names(clue, answer))
            yield return $"the clue for {answer} contains the answer or its stem: {clue}";
        else if (ClueWords.Hides(clue, answer))
            yield return $"the clue for {answer} holds the answer inside a longer word: {clue}";
        // Every kin word is asked about, so that the list of look-alikes learns each pair that it excuses.
        else if (Roots.KinIn(clue, answer).Where(word => !isLookAlike(answer, word)).ToArray() is [var kin, ..])
            yield return $"the clue for {answer} shares a root with {kin}: {clue}";
    }

    // Wordplay on the answer's spelling (hidden in, anagram of, backward, rhymes with) says nothing of what the answer is.
    [GeneratedRegex(@"^(Plural|Past tense|Past participle) of\b|^\w+-letter word\b|\bhidden in ""|\b(that|who)'s an anagram of\b|\banagrams to\b|""\w+"" backward\b|^\w+ that (rhymes with|sounds like)\b",
        RegexOptions.IgnoreCase)]
    private static partial Regex Stamped();
}
