namespace Gridlore.Playtest.Bench;

/// <summary>The published game's own peak memory over one launch of a veteran's: the home, a board, the calendar, the journey, the store.</summary>
internal static class GameMemory
{
    private const string Heading = "Peak memory, MB: ";

    public static int MeasureMegabytes(PublishedGame game, Veteran veteran)
    {
        var output = game.Run(veteran.CopyOfOrdinaryDay(), Veteran.OrdinaryDay, "--time-launch", "tour");
        return output.StartsWith(Heading, StringComparison.Ordinal)
            ? int.Parse(output[Heading.Length..].Split(' ')[0])
            : throw new RobotException($"The published game's tour failed: {output}");
    }
}
