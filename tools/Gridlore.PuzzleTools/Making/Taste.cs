using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>Which answers and clues suit one puzzle, given its level, its theme and what the player meets on the days around it.</summary>
public sealed class Taste
{
    /// <summary>How many days either way a use of an answer or a clue is remembered.</summary>
    public const int MemoryDays = 45;

    private const float ThemeCost = -6f;
    private const float GiveawayCost = 3f;

    /// <summary>
    /// Weekend solvers tire of fill-in-the-blank clues: a hard classic takes a plain clue over a blank beyond this many. Some grids
    /// have no plain clue near enough to spare, so two here keeps the weekend's mean under three.
    /// </summary>
    private const int MostHardBlanks = 2;

    /// <summary>
    /// A list puts its blanks first, so that the weekend does not end on a gimme; left to itself an easy classic would then be a
    /// quiz of sayings. Beyond this many blanks it takes plain clues instead.
    /// </summary>
    private const int MostEasyBlanks = 4;

    /// <summary>How far from the level's place in the list a plain clue may stand to replace a blank.</summary>
    private const double ComparableDistance = 0.5;

    /// <summary>
    /// Behind a list's blanks its first plain clue may stand far down and still be plain, as "Exterior" after "___ space" does, so
    /// on an easy grid any plain clue may replace a blank, the nearest first.
    /// </summary>
    private const double AnyDistance = 1;

    private readonly Lexicon m_Lexicon;
    private readonly ClueLevel m_Level;
    private readonly Dictionary<Word, Clue> m_ThemeClues;
    private readonly Dictionary<(string Answer, string Clue), int> m_DaysAway = [];

    public Taste(Lexicon lexicon, IEnumerable<(int DaysAway, string Answer, string Clue)> nearby, ClueLevel level,
        Dictionary<string, string>? theme = null)
    {
        (m_Lexicon, m_Level) = (lexicon, level);
        m_ThemeClues = (theme ?? []).ToDictionary(entry => lexicon[entry.Key], entry => Lexicon.ReadClue(entry.Value));
        Costs = Array.ConvertAll(lexicon.Words, word => word.Dullness);
        if (level == ClueLevel.Easy)
            Forbid(lexicon.Obscure.Where(answer => theme?.ContainsKey(answer) != true));
        foreach (var word in m_ThemeClues.Keys)
            Costs[word.Id] = ThemeCost;

        foreach (var (daysAway, answer, clue) in nearby)
        {
            if (lexicon.Find(answer) is not { } word)
                continue;

            m_DaysAway[(answer, clue)] = Math.Min(daysAway, DaysAway(word, clue));
            Costs[word.Id] += RestedClues(word).Any() ? Staleness(word, daysAway) : float.PositiveInfinity;
        }
    }

    /// <summary>By <see cref="Word.Id"/>; infinite for an answer whose clues are all resting.</summary>
    public float[] Costs { get; }

    public void Forbid(IEnumerable<string> answers)
    {
        foreach (var answer in answers)
            Costs[m_Lexicon[answer].Id] = float.PositiveInfinity;
    }

    /// <summary>The cost of each answer of a filled grid, with a fine for one that cannot be clued without naming another.</summary>
    public float[] Judge(Grid grid)
    {
        var (words, forms) = Read(grid);
        return Array.ConvertAll(words, word => Costs[word.Id] + (CluesFor(word).All(clue => GivesAway(clue, word, words, forms)) ? GiveawayCost : 0));
    }

    /// <summary>Whether every answer of a filled grid has a clue that names no other of its answers.</summary>
    public bool CanClueFairly(Grid grid)
    {
        var (words, forms) = Read(grid);
        return words.All(word => RestedClues(word).Concat(CluesFor(word)).Any(clue => !GivesAway(clue, word, words, forms)));
    }

    /// <summary>
    /// A clue for each slot, no clue twice: one that gives nothing away, then the nearest to the level's place in the list, then
    /// the longest rested. A theme answer takes its theme's clue unless that would name another answer of the grid.
    /// </summary>
    /// <exception cref="InvalidDataException">An answer's clues are all resting.</exception>
    public string[] PickClues(Grid grid, Random random)
    {
        var (words, forms) = Read(grid);
        var ranked = Array.ConvertAll(words, word => Ranked(word, words, forms, random));
        var mostBlanks = (grid.Kind, m_Level) switch
        {
            (BoardKind.Classic, ClueLevel.Easy) => MostEasyBlanks,
            (BoardKind.Classic, ClueLevel.Hard) => MostHardBlanks,
            _ => ranked.Length,
        };
        return CluePicker.Pick(ranked, mostBlanks, m_Level == ClueLevel.Easy ? AnyDistance : ComparableDistance);
    }

    /// <summary>Where a clue stands in its answer's list, from 0 for the easiest to 1 for the hardest; 0 for a lone clue.</summary>
    public static double PlaceOf(string[] clues, string clue) =>
        clues.Length < 2 ? 0 : Math.Max(0, Array.IndexOf(clues, clue)) / (double)(clues.Length - 1);

    /// <summary>Easy takes the head of each list, hard its tail, and middle what lies between.</summary>
    public static double PlaceOf(ClueLevel level) => (int)level / (double)ClueLevel.Hard;

    private static double PlaceOf(Word word, string clue) => PlaceOf(Array.ConvertAll(word.Clues, known => known.Text), clue);

    /// <summary>The clues that an answer may have here, the best first.</summary>
    private CluePicker.Choice[] Ranked(Word word, Word[] words, HashSet<string> forms, Random random)
    {
        CluePicker.Choice ChoiceOf(Clue clue, bool isTheme) => new(clue.Text, !GivesAway(clue, word, words, forms), clue.IsBlank, isTheme,
            isTheme ? 0 : Math.Abs(PlaceOf(word, clue.Text) - PlaceOf(m_Level)));

        var bank = RestedClues(word).Select(clue => ChoiceOf(clue, isTheme: false))
            .OrderBy(choice => !choice.IsFair)
            .ThenBy(choice => choice.Distance)
            .ThenByDescending(choice => DaysAway(word, choice.Text))
            .ThenBy(_ => random.Next());
        CluePicker.Choice[] themed = m_ThemeClues.TryGetValue(word, out var theme) ? [ChoiceOf(theme, isTheme: true)] : [];

        // The theme's clue comes first, unless it names another answer and a bank clue does not.
        CluePicker.Choice[] ranked = [.. themed.Concat(bank).OrderBy(choice => !choice.IsFair)];
        return ranked.Length > 0
            ? ranked
            : throw new InvalidDataException($"every clue of {word.Text} was used within {HouseStyle.ClueRestDays} days: it needs another clue");
    }

    private static bool GivesAway(Clue clue, Word answer, Word[] words, HashSet<string> forms) =>
        clue.Mentions.Overlaps(forms) && words.Any(other => ClueWords.NamesAnother(clue.Mentions, answer.Forms, other.Forms));

    /// <summary>Solvers forgive a short word for coming back, but notice a long one.</summary>
    private static float Staleness(Word word, int daysAway) =>
        (word.Text.Length - 2) * daysAway switch { <= 2 => 1.2f, <= HouseStyle.ClueRestDays => 0.4f, _ => 0.12f };

    private (Word[] Words, HashSet<string> Forms) Read(Grid grid)
    {
        Word[] words = [.. grid.Answers.Select(answer => m_Lexicon[answer])];
        return (words, [.. words.SelectMany(word => word.Forms)]);
    }

    private IEnumerable<Clue> CluesFor(Word word) => m_ThemeClues.TryGetValue(word, out var themed) ? [themed] : RestedClues(word);

    private IEnumerable<Clue> RestedClues(Word word) => word.Clues.Where(clue => DaysAway(word, clue.Text) > HouseStyle.ClueRestDays);

    private int DaysAway(Word word, string clue) => m_DaysAway.GetValueOrDefault((word.Text, clue), int.MaxValue);
}
