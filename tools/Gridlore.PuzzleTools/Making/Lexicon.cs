/*
 * Loads the clue bank once and prepares what filling and judging need: lookup by text, lists by
 * length, letter bitsets, a dullness price for each word and links between related words. The
 * constructor's order matters, since the bitsets are sized from the lists by length, and relating
 * words looks their parts up by text. A word carries two numbers: Id is its position in Words,
 * Index its position among words of its length.
 */
using System.Numerics;
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>The clue bank indexed for filling: a set of words of one length is a bitset over <see cref="Word.Index"/>.</summary>
public sealed class Lexicon
{
    public const int Letters = 26;
    private const int LongestSlot = 15;
    private const float LivelyDullnessPerLetter = -0.7f;
    private const float TiredDullness = 3.5f;

    /// <summary>With these, a short phrase such as ATSEA is seen to hold SEA.</summary>
    private static readonly HashSet<string> Particles = ["I", "AS", "AT", "BY", "GO", "IN", "IT", "ME", "NO", "OF", "OH", "ON", "SO", "TO", "UP"];

    private static readonly string[] AbbreviationSignals = ["Abbr", "for short", "briefly"];

    /// <summary>
    /// Tried in order, and the first ending that leads back to a known word sets the price, so IER
    /// and ERS must stand before ER and S.
    /// </summary>
    private static readonly (string Ending, float Dullness)[] DullEndings =
        [("EST", 2.5f), ("IER", 2.5f), ("ERS", 2.2f), ("S", 1.3f), ("ES", 1.3f), ("ER", 0.9f), ("ED", 0.7f), ("ING", 0.4f), ("LY", 0.4f)];

    private readonly Dictionary<string, Word> m_ByText = [];
    private readonly Word[][] m_ByLength;
    private readonly ulong[][][] m_Having;

    public Lexicon(ContentFolder content)
    {
        var lively = content.ReadAnswers(ContentFolder.LivelyFile);
        var tired = content.ReadAnswers(ContentFolder.TiredFile);
        Obscure = content.ReadAnswers(ContentFolder.ObscureFile);
        var entries = content.BankFiles.SelectMany(content.ReadBank).OrderBy(entry => entry.Answer, StringComparer.Ordinal).ToArray();
        var known = entries.Select(entry => entry.Answer).ToHashSet();
        var counts = new int[LongestSlot + 1];
        // Building this array also fills m_ByText and hands out Index from counts, which an answer
        // of over 15 letters overruns with an exception. Lively wins over tired: eight lively
        // letters cost -0.7 * 5 = -3.5.
        Words = [.. entries.Select((entry, id) => m_ByText[entry.Answer] = new Word
        {
            Text = entry.Answer,
            Id = id,
            Index = counts[entry.Answer.Length]++,
            Clues = [.. entry.Clues.Select(ReadClue)],
            Stems = Stems.Of(entry.Answer, known.Contains),
            Forms = ClueWords.Forms(entry.Answer),
            Dullness = lively.Contains(entry.Answer) ? LivelyDullnessPerLetter * (entry.Answer.Length - 3)
                : tired.Contains(entry.Answer) ? TiredDullness
                : DullnessOf(entry.Answer, entry.Clues[0], known),
        })];
        m_ByLength = [.. counts.Index().Select(length => Words.Where(word => word.Text.Length == length.Index).ToArray())];
        m_Having = [.. counts.Index().Select(length => IndexLetters(length.Index))];
        RelateWords();
    }

    public Word[] Words { get; }

    /// <summary>Answers that a solver new to crosswords could not be expected to know.</summary>
    public IReadOnlySet<string> Obscure { get; }

    public Word this[string text] => m_ByText[text];

    public Word? Find(string text) => m_ByText.GetValueOrDefault(text);

    /// <summary>
    /// A word stands at its own Index here, so a bit in a set leads straight back to its word.
    /// </summary>
    public Word[] OfLength(int length) => m_ByLength[length];

    /// <summary>How many blocks a bitset for this length has: always a whole number of vectors.</summary>
    public int Blocks(int length) => (m_ByLength[length].Length / (64 * Vector<ulong>.Count) + 1) * Vector<ulong>.Count;

    /// <summary>The words of a length that have a letter (0 for A) in a place.</summary>
    public ulong[] Having(int length, int place, int letter) => m_Having[length][place * Letters + letter];

    public static Clue ReadClue(string text) => new(text, ClueWords.Mentions(text), ClueWords.IsBlank(text));

    /// <summary>
    /// No matching ending counts as 0. REWAX, with WAX known and no abbreviation signal in its
    /// first clue, comes to 1.2 - 0.3 - 0.6 = 0.3.
    /// </summary>
    private static float DullnessOf(string answer, string plainestClue, HashSet<string> known)
    {
        var dullness = DullEndings.FirstOrDefault(dull => Stems.Without(answer, dull.Ending).Any(known.Contains)).Dullness;
        if (answer.Length > 4 && answer.StartsWith("RE", StringComparison.Ordinal) && known.Contains(answer[2..]))
            dullness += 1.2f;
        if (AbbreviationSignals.Any(plainestClue.Contains))
            dullness += 1.5f;

        // Left to itself the search spells everything with E, S, T and R.
        return dullness - 0.3f * answer.Count("BFHKVWY".Contains) - 0.6f * answer.Count("JQXZ".Contains);
    }

    /// <summary>
    /// The sets lie flat by place, then letter: C in place 2 is set 2 * 26 + 2 = 54. Answers must
    /// be capitals A to Z, as a lowercase a would count as 32 and land on G in the next place.
    /// </summary>
    private ulong[][] IndexLetters(int length)
    {
        ulong[][] sets = [.. Enumerable.Range(0, length * Letters).Select(_ => new ulong[Blocks(length)])];
        foreach (var word in m_ByLength[length])
        {
            foreach (var (place, letter) in word.Text.Index())
                sets[place * Letters + letter - 'A'].Include(word.Index);
        }

        return sets;
    }

    /// <summary>
    /// Words that share a stem or a compound part become relatives, and each member of a family is
    /// also its own relative. Links do not chain: two words that each share a different stem with a
    /// third stay unrelated.
    /// </summary>
    private void RelateWords()
    {
        var families = Words
            .SelectMany(word => word.Stems.Union(CompoundParts(word.Text)), (word, stem) => (word, stem))
            .GroupBy(member => member.stem, member => member.word);
        foreach (var family in families)
        {
            foreach (var word in family)
                word.Relatives.UnionWith(family);
        }
    }

    /// <summary>
    /// Both halves of a cut must be known words or particles. Particles are then dropped, so
    /// cutting UPON into UP and ON yields nothing.
    /// </summary>
    private IEnumerable<string> CompoundParts(string text) =>
        Enumerable.Range(1, text.Length - 1)
            .Select(cut => new[] { text[..cut], text[cut..] })
            .Where(parts => parts.All(part => m_ByText.ContainsKey(part) || Particles.Contains(part)))
            .SelectMany(parts => parts.Except(Particles));
}
