using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>
/// Answers and clue words that begin alike but are not of one root, as TRACED and "Tracked" are: the content lists them, a
/// line each as the answer, the word and after '#' why, so that check does not count them as sharing a root.
/// </summary>
public sealed class LookAlikes
{
    public const string File = "clues/look-alikes.txt";

    private const char Comment = '#';

    private readonly HashSet<(string Answer, string Word)> m_Pairs = [];
    private readonly HashSet<(string Answer, string Word)> m_Used = [];
    private readonly List<string> m_Malformed = [];

    private LookAlikes()
    {
    }

    public static LookAlikes Read(ContentFolder content)
    {
        var lookAlikes = new LookAlikes();
        foreach (var line in content.ReadAnswers(File).Where(line => line.Length > 0 && line[0] != Comment))
        {
            var parts = line.Split(Comment, 2);
            var pair = parts[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (pair.Length == 2 && parts.Length == 2 && !string.IsNullOrWhiteSpace(parts[1]))
                lookAlikes.m_Pairs.Add((pair[0], pair[1]));
            else
                lookAlikes.m_Malformed.Add(line);
        }

        return lookAlikes;
    }

    /// <summary>Whether the pair is listed; a listed pair is then known to be in use.</summary>
    public bool Excuses(string answer, string word)
    {
        if (!m_Pairs.Contains((answer, word)))
            return false;

        m_Used.Add((answer, word));
        return true;
    }

    /// <summary>What is wrong with the list: a line that is not an answer, a word and a reason, or a pair that no clue holds.</summary>
    public IEnumerable<Fault> Faults() =>
        m_Malformed.Select(line => new Fault(File, line, "a line is an answer, a clue word and after '#' why they are not of one root"))
            .Concat(m_Pairs.Except(m_Used).Select(pair => new Fault(File, $"{pair.Answer} {pair.Word}", "no clue of the answer holds the word")));
}
