/*
 * Turns the puzzle files under one path into a Catalogue of months, packs and the two first-launch
 * puzzles. Read sorts the entries of packs.json by group and loads one puzzle file for each pack
 * and each month. The list of months is made once and kept, while every Read builds new packs and
 * models. Only the heads of the puzzles are taken in here; a grid is fetched later from its byte
 * position, so the files must stay unchanged while models are in use.
 */
namespace Gridlore.Game.Puzzles;

/// <summary>A folder of puzzle files: calendar/YYYY-MM.jsonl, first-launch.jsonl, and packs.json with packs/ID.jsonl.</summary>
public sealed class PuzzleFolder(string path)
{
    public static PuzzleFolder Shipped { get; } = new(Resources.PathOf("puzzles"));

    /// <summary>The first day of every month of the calendar, in order.</summary>
    public IReadOnlyList<CrosswordDate> Months => field ??=
    [
        .. Directory.EnumerateFiles(Path.Combine(path, "calendar"), "????-??.jsonl")
            .Order(StringComparer.Ordinal)
            .Select(file => PuzzleLines.ParseDate($"{Path.GetFileNameWithoutExtension(file)}-01")),
    ];

    /// <summary>Makes new models, which hold a player's state and so must not be shared between launches.</summary>
    public Catalogue Read()
    {
        // The lookup is filled at once, so ReadPack runs for every entry here. A group with no
        // entries gives an empty list below instead of failing.
        var packs = Json.Read<PackEntry[]>(File.ReadAllText(Path.Combine(path, "packs.json")))!.ToLookup(entry => entry.Group, ReadPack);
        var first = ReadPuzzles("first-launch");
        // Single throws unless first-launch.jsonl holds exactly one full-size and one mini puzzle.
        return new Catalogue([.. Months.Select(ReadMonth)], [.. packs["free"]], [.. packs["paid"]], [.. packs["award"]],
            first.Single(puzzle => !puzzle.IsMiniPuzzle), first.Single(puzzle => puzzle.IsMiniPuzzle));
    }

    private MonthlyGridlorePack ReadMonth(CrosswordDate month)
    {
        // March 2024 gives "2024-03", the same form as the file name from which Months took the
        // date. It serves as the pack's id too.
        var name = $"{month.Year}-{month.Month:00}";
        var puzzles = ReadPuzzles($"calendar/{name}");
        return new MonthlyGridlorePack
        {
            PackID = name,
            DateOfThisMonthlyPack = month,
            GridloreInPack = Array.FindAll(puzzles, puzzle => !puzzle.IsMiniPuzzle),
            MiniGridloreInMonthlyPack = Array.FindAll(puzzles, puzzle => puzzle.IsMiniPuzzle),
        };
    }

    /// <summary>
    /// A colour that cannot be parsed falls back to blue, but an unknown icon name throws. Without
    /// an award date the pack keeps the default date.
    /// </summary>
    private GridlorePack ReadPack(PackEntry entry) => new()
    {
        PackID = entry.Id,
        PackTitle = entry.Title,
        PackExcelId = entry.AnalyticsId,
        PackSprite = Enum.Parse<Icon>(entry.Icon),
        PackColor = Color.TryParse(entry.Color, out var color) ? color : Palette.Blue,
        DateToUnlockPack = entry.AwardDate is null ? default : PuzzleLines.ParseDate(entry.AwardDate),
        GridloreInPack = ReadPuzzles($"packs/{entry.Id}"),
    };

    private CrosswordModel[] ReadPuzzles(string name) => PuzzleLines.Index(Path.Combine(path, $"{name}.jsonl"));

    private sealed record PackEntry(string Id, string Title, string Group, string Color, string Icon, string AnalyticsId, string? AwardDate);
}
