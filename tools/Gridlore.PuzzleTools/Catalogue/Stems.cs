namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>Guesses from spelling alone which words are forms of one another. It errs towards seeing kinship.</summary>
public static class Stems
{
    private static readonly string[] Endings =
        ["S", "ES", "ED", "ING", "ER", "ERS", "EST", "LY", "Y", "EN", "OR", "ORS", "ION", "AL", "FUL", "ISH", "IST", "IVE", "MENT", "NESS", "ABLE"];

    private static readonly string[] Beginnings = ["A", "RE", "UN", "EN", "DIS", "MIS", "PRE"];

    private static readonly Dictionary<string, string> Irregular = """
        ATE:EAT RAN:RUN SAT:SIT MET:MEET LED:LEAD FED:FEED GOT:GET HID:HIDE LIT:LIGHT WON:WIN DUG:DIG SAW:SEE SEEN:SEE
        MEN:MAN WOMEN:WOMAN FEET:FOOT TEETH:TOOTH GEESE:GOOSE MICE:MOUSE ELVES:ELF HAS:HAVE HAD:HAVE DID:DONE DOES:DONE
        SENT:SEND LENT:LEND BENT:BEND SPENT:SPEND SAID:SAY PAID:PAY LAID:LAY LAIN:LIE TOLD:TELL SOLD:SELL HELD:HOLD
        TORE:TEAR TORN:TEAR WORE:WEAR WORN:WEAR RODE:RIDE ROSE:RISE AROSE:RISE ARISE:RISE SANG:SING SUNG:SING SONG:SING
        RANG:RING RUNG:RING SANK:SINK SUNK:SINK TOOK:TAKE MADE:MAKE GAVE:GIVE CAME:COME DREW:DRAW GREW:GROW SPED:SPEED
        LOST:LOSE LOSS:LOSE SLEPT:SLEEP KEPT:KEEP STOLE:STEAL SLID:SLIDE DEALT:DEAL WROTE:WRITE DROVE:DRIVE SEAT:SIT
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(':')).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>The word itself and the known words that it may be built on.</summary>
    public static string[] Of(string word, Func<string, bool> isKnown)
    {
        var stems = Endings.SelectMany(ending => Without(word, ending))
            .Concat(Beginnings.Where(start => word.StartsWith(start, StringComparison.Ordinal)).Select(start => word[start.Length..]))
            .Where(isKnown);
        return [.. stems.Append(word).Append(Irregular.GetValueOrDefault(word, word)).Distinct()];
    }

    /// <summary>The spellings that could have become this word by taking the ending: HOPING gives HOP and HOPE.</summary>
    public static IEnumerable<string> Without(string word, string ending)
    {
        if (word.Length < ending.Length + 2 || !word.EndsWith(ending, StringComparison.Ordinal))
            yield break;

        var stem = word[..^ending.Length];
        yield return stem;
        if (ending == "S")
            yield break;

        yield return stem + 'E';
        if (stem[^1] == stem[^2])
            yield return stem[..^1];
        if (stem[^1] == 'I')
            yield return stem[..^1] + 'Y';
    }
}
