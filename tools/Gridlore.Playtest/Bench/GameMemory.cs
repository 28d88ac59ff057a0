namespace Gridlore.Playtest.Bench;

/// <summary>The published game's own peak memory over one launch of a veteran's: the home, a board, the calendar, the journey, the store.</summary>
internal static class GameMemory
{
    private const string Heading = "Peak memory, MB: ";

    /// <returns>The peak, and what the game said of its memory at the end.</returns>
    public static (int Peak, string AtTheEnd) MeasureMegabytes(PublishedGame game, Veteran veteran)
    {
        var output = game.Run(veteran.CopyOfOrdinaryDay(), Veteran.OrdinaryDay, "--time-launch", "tour");
        if (!output.StartsWith(Heading, StringComparison.Ordinal)) throw new RobotException($"The published game's tour failed: {output}");

        var figures = output[Heading.Length..].Split(' ', 2);
        return (int.Parse(figures[0]), figures[1]);
    }
}
