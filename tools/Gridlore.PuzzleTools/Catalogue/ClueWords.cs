using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>
/// When a clue names an answer, as an editor reads it: the maker avoids such clues and the checker reports them, by this one
/// definition.
/// </summary>
/// <remarks>
/// A clue names an answer when one of its words, or a few of them run together ("on tap" for ONTAP), is the answer or a plain
/// inflection of it ("Stars", "Oyster's", "baking"). The apostrophe of a possessive or a name is dropped, so "O'Hara" is OHARA,
/// but a contraction is two words: "she'll" does not name SHELL.
/// </remarks>
public static partial class ClueWords
{
    private const string Blank = "___";

    /// <summary>Three words run together are as far as a solver's eye joins them.</summary>
    private const int LongestRun = 3;

    /// <summary>An answer this long or longer, inside a longer word of its own clue, gives itself away; a shorter one is mostly an accident of spelling, as CAT is in "catalog".</summary>
    private const int ShortestHidden = 4;

    private static readonly string[] Inflections = ["S", "ES", "ED", "ING"];

    /// <summary>Words that nearly every clue holds; another answer that is one of them is not named by them.</summary>
    private static readonly HashSet<string> SmallWords =
        ["THE", "AND", "FOR", "ONE", "WITH", "THAT", "FROM", "LIKE", "NOT", "ITS", "SAY", "MAY", "ARE", "WAS", "HAS", "BUT", "YOU"];

    /// <summary>Single letters that stand as words, and so may join a run.</summary>
    private static readonly HashSet<string> LetterWords = ["A", "I"];

    /// <summary>The clue's words in capitals.</summary>
    public static string[] Words(string clue) =>
        [.. Letters().Matches(Unaccented(InnerApostrophe().Replace(Contraction().Replace(clue, ""), "")).ToUpperInvariant()).Select(match => match.Value)];

    /// <summary>The word and the stems that it may be an inflection of: STARS gives STAR, BAKING gives BAKE. Short stems are left out, as THE is in THEN.</summary>
    public static string[] Forms(string word) =>
        [.. Inflections.SelectMany(ending => Stems.Without(word, ending).Where(stem => stem.Length > (ending == "S" ? 2 : 3))).Prepend(word).Distinct()];

    /// <summary>Whether the clue names the answer that it is the clue of.</summary>
    public static bool Names(string clue, string answer) => Runs(Words(clue)).SelectMany(Forms).Intersect(Forms(answer)).Any();

    /// <summary>The forms of the clue's words and runs that could name another answer of its grid.</summary>
    public static HashSet<string> Mentions(string clue) => [.. Runs(Words(clue)).SelectMany(Forms).Where(form => !SmallWords.Contains(form))];

    /// <summary>Whether the clue of one answer names another answer of its grid.</summary>
    public static bool NamesAnother(string clue, string answer, string other) => NamesAnother(Mentions(clue), Forms(answer), Forms(other));

    /// <summary>The same, from what <see cref="Mentions"/> and <see cref="Forms"/> gave; an answer that shares a form with the clued one is left to <see cref="Names"/>.</summary>
    public static bool NamesAnother(IReadOnlySet<string> mentions, string[] answerForms, string[] otherForms) =>
        otherForms.Any(mentions.Contains) && !otherForms.Intersect(answerForms).Any();

    /// <summary>
    /// Whether the clue holds its answer inside a longer word, as "Crammed" holds RAMMED. A fill-in-the-blank clue quotes a
    /// phrase, and editors accept the phrase's other words ("Neither ___ nor there", "___-bitsy", "Pale ___").
    /// </summary>
    public static bool Hides(string clue, string answer) =>
        answer.Length >= ShortestHidden && !IsBlank(clue)
        && Words(clue).Any(word => word.Length > answer.Length && word.Contains(answer, StringComparison.Ordinal) && !Forms(word).Contains(answer));

    /// <summary>Whether it is a fill-in-the-blank clue, as "Secret ___" is.</summary>
    public static bool IsBlank(string clue) => clue.Contains(Blank, StringComparison.Ordinal);

    /// <summary>Each word, and each run of a few neighbours joined, as ONTAP in "It may be on tap".</summary>
    private static IEnumerable<string> Runs(string[] words)
    {
        for (var first = 0; first < words.Length; first++)
        {
            var run = "";
            for (var next = first; next < words.Length && next - first < LongestRun && IsWholeWord(words[next]); next++)
            {
                run += words[next];
                if (run.Length > 1)
                    yield return run;
            }
        }
    }

    /// <summary>A lone letter other than A and I is an initial or the S of a possessive, not a word to join.</summary>
    private static bool IsWholeWord(string word) => word.Length > 1 || LetterWords.Contains(word);

    /// <summary>"Café" is the word CAFE.</summary>
    private static string Unaccented(string text) =>
        string.Concat(text.Normalize(NormalizationForm.FormD).Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark));

    /// <summary>The ending of "I'll", "we're", "can't": what is left is the word that the clue holds.</summary>
    [GeneratedRegex(@"(?<=\p{L})['’](ll|re|ve|d|m|t)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Contraction();

    [GeneratedRegex("[A-Z]+")]
    private static partial Regex Letters();

    [GeneratedRegex(@"(?<=\p{L})['’](?=\p{L})")]
    private static partial Regex InnerApostrophe();
}
