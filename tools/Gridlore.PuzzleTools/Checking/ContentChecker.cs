using System.Text.RegularExpressions;
using Gridlore.PuzzleTools.Catalogue;
using Norrix.Engine.Drawing;
using Newtonsoft.Json;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>Tests the clue bank, the packs and every puzzle against all the rules that a program can judge.</summary>
public sealed partial class ContentChecker
{
    private const int LeastAnswers = 15_000;
    private const int LeastPatterns = 100;
    private const int PaidPacks = 8;
    private const string Whole = "(all)";

    private static readonly Month LastPromisedMonth = Month.Of(2030, 12);
    private static readonly Month FirstAwardMonth = Month.Of(2026, 10);
    private static readonly Month LastPromisedAwardMonth = Month.Of(2028, 12);

    private readonly ContentFolder m_Content;
    private readonly List<Fault> m_Faults = [];
    private readonly HashSet<string> m_Bank = [];
    private readonly Dictionary<string, HashSet<string>> m_BankClues = [];
    private readonly HashSet<string> m_Obscure;
    private readonly LookAlikes m_LookAlikes;
    private readonly List<(string File, Puzzle Puzzle)> m_Puzzles = [];
    private readonly HashSet<string> m_ListedFiles = [];

    private ContentChecker(ContentFolder content)
    {
        m_Content = content;
        m_Obscure = content.ReadAnswers(ContentFolder.ObscureFile);
        m_LookAlikes = LookAlikes.Read(content);
    }

    public static IReadOnlyList<Fault> Check(ContentFolder content)
    {
        var checker = new ContentChecker(content);
        checker.CheckBank();
        checker.CheckFile(ContentFolder.FirstLaunchFile, [new("first-classic", null, [11]), new("first-mini", null, [5])], null);
        checker.CheckPacks();
        checker.CheckCalendar();
        checker.CheckVariety();
        checker.CheckClueRest();
        checker.m_Faults.AddRange(checker.m_LookAlikes.Faults());
        return KnownFaults.Apply(content, checker.m_Faults);
    }

    private void CheckBank()
    {
        foreach (var file in m_Content.BankFiles)
        {
            foreach (var (answer, clues) in m_Content.ReadBank(file))
            {
                Require(AnswerForm().IsMatch(answer), file, answer, "an answer has 3 to 15 letters, A to Z");
                Require(m_Bank.Add(answer), file, answer, "the answer is in the bank twice");
                m_BankClues.TryAdd(answer, [.. clues]);
                Require(clues.Distinct().Count() >= HouseStyle.LeastClues(answer), file, answer,
                    $"the answer needs {HouseStyle.LeastClues(answer)} different clues");
                Report(file, answer, clues.SelectMany(clue => ClueRules.BrokenBy(answer, clue, m_LookAlikes.Excuses)));
            }
        }

        Require(m_Bank.Count >= LeastAnswers, "clues", Whole, $"the bank needs {LeastAnswers} answers and has {m_Bank.Count}");
        foreach (var file in (string[])[ContentFolder.LivelyFile, ContentFolder.TiredFile, ContentFolder.ObscureFile])
            RequireInBank(file, Whole, m_Content.ReadAnswers(file));
    }

    private void CheckPacks()
    {
        const string file = ContentFolder.PacksFile;
        var packs = Read(file, m_Content.ReadPacks);
        foreach (var pack in packs)
            CheckPack(pack);

        foreach (var (name, uses) in packs.SelectMany(pack => new[] { pack.Id, pack.Title, pack.AnalyticsId }.OfType<string>()).CountBy(name => name))
            Require(uses == 1, file, name, "pack ids, titles and analytics ids are unique");

        var boards = packs.ToLookup(pack => pack.Group, pack => pack.Boards);
        Require(boards[PackGroup.Free].Order().SequenceEqual([BoardKind.Classic, BoardKind.Mini]),
            file, Whole, "there is one free pack of classics and one of minis");
        Require(boards[PackGroup.Paid].SequenceEqual(Enumerable.Repeat(BoardKind.Mini, PaidPacks)),
            file, Whole, $"there are {PaidPacks} paid packs, all of minis");

        // A pack is awarded once its date has passed, so the date is the eve of its month.
        foreach (var month in FirstAwardMonth.Through(LastPromisedAwardMonth))
        {
            var awarded = packs.Count(pack => pack.Boards == BoardKind.Classic && pack.AwardDate == month.FirstDay.AddDays(-1));
            Require(awarded == 1, file, month.ToString(), "one pack of classics is dated the day before this month");
        }
    }

    private void CheckPack(Pack pack)
    {
        const string file = ContentFolder.PacksFile;
        if (pack is not { Id.Length: > 0, Title.Length: > 0, AnalyticsId.Length: > 0, Color: not null, Theme: not null })
        {
            Report(file, pack.Id, ["a pack needs an id, a title, an analytics id, a colour and a theme"]);
            return;
        }

        Require(!long.TryParse(pack.Id, out _), file, pack.Id, "whole numbers are the ids of the weekday collections");
        Require(ColorForm().IsMatch(pack.Color), file, pack.Id, "the colour is written #RRGGBB");
        var isIcon = Enum.TryParse<Icon>(pack.Icon, out _) && !int.TryParse(pack.Icon, out _);
        Require(isIcon, file, pack.Id, $"the game has no icon named {pack.Icon}: run icons");
        Require(pack.AwardDate.HasValue == (pack.Group == PackGroup.Award), file, pack.Id, "award packs, and no others, have an award date");
        RequireInBank(file, pack.Id, pack.Theme.Keys);
        Report(file, pack.Id, pack.Theme.SelectMany(entry => ClueRules.BrokenBy(entry.Key, entry.Value, m_LookAlikes.Excuses)));

        var lines = Enumerable.Range(0, Pack.PuzzleCount).Select(index => new Line(pack.PuzzleId(index), null, HouseStyle.Sizes(pack.Boards)));
        bool IsClueOf(string answer, string clue) => IsBankClue(answer, clue) || pack.Theme.GetValueOrDefault(answer) == clue;
        foreach (var puzzle in CheckFile(ContentFolder.FileOf(pack), [.. lines], IsClueOf))
        {
            var themed = new Grid(puzzle.Grid).Answers.Count(pack.Theme.ContainsKey);
            Require(themed >= pack.LeastThemeAnswers, ContentFolder.FileOf(pack), puzzle.Id,
                $"the puzzle needs {pack.LeastThemeAnswers} of its theme's answers");
        }
    }

    private void CheckCalendar()
    {
        var last = m_Content.PuzzleFiles.Select(file => Month.Parse(Path.GetFileNameWithoutExtension(file)))
            .OfType<Month>().Append(LastPromisedMonth).MaxBy(month => month.Number);
        foreach (var month in HouseStyle.FirstMonth.Through(last))
        {
            var file = ContentFolder.FileOf(month);
            var puzzles = CheckFile(file,
                [.. month.Days.SelectMany(_ => Enum.GetValues<BoardKind>(),
                    (day, kind) => new Line(HouseStyle.IdOn(day, kind), day, [HouseStyle.SizeOn(day, kind)]))], IsBankClue);
            foreach (var puzzle in puzzles.Where(puzzle => puzzle.Date is { } day && HouseStyle.LevelOn(day) == ClueLevel.Easy))
            {
                Report(file, puzzle.Id, new Grid(puzzle.Grid).Answers.Where(m_Obscure.Contains)
                    .Select(answer => $"{answer} is too little known for a Monday or Tuesday"));
            }
        }

        foreach (var file in m_Content.PuzzleFiles)
            Require(m_ListedFiles.Contains(file), file, Whole, "the file belongs to no month and no pack");
    }

    /// <summary>Checks that a file holds just the expected puzzles, and each of them by itself; returns the well-formed ones.</summary>
    /// <param name="isClueOf">Where the puzzles' clues must come from; null for a file whose clues are its own.</param>
    private List<Puzzle> CheckFile(string file, Line[] expected, Func<string, string, bool>? isClueOf)
    {
        m_ListedFiles.Add(file);
        var puzzles = Read(file, () => m_Content.ReadPuzzles(file));
        Require(puzzles.Length == expected.Length, file, Whole, $"the file needs {expected.Length} puzzles and has {puzzles.Length}");

        var sound = new List<Puzzle>();
        foreach (var (puzzle, line) in puzzles.Zip(expected))
        {
            if (!Require(PuzzleRules.IsWellFormed(puzzle), file, line.Id, "a puzzle needs an id, clues and a square grid of A to Z and '.'"))
                continue;

            Require(puzzle.Id == line.Id, file, puzzle.Id, $"the id on this line should be {line.Id}");
            Require(puzzle.Date == line.Date, file, puzzle.Id, $"the date should be {line.Date?.ToString("O") ?? "left out"}");
            Require(line.Sizes.Contains(puzzle.Grid.Length), file, puzzle.Id, $"the width should be {string.Join(" or ", line.Sizes)}");
            Report(file, puzzle.Id, PuzzleRules.BrokenBy(puzzle, m_Bank));
            if (PuzzleRules.HasAClueASlot(puzzle))
            {
                // A clue from the bank or a theme has been judged there, once.
                if (isClueOf == null)
                    Report(file, puzzle.Id, puzzle.Entries().SelectMany(entry => ClueRules.BrokenBy(entry.Answer, entry.Clue, m_LookAlikes.Excuses)));
                Report(file, puzzle.Id, GridClueRules.BrokenBy(puzzle, isClueOf ?? ((_, _) => true)));
            }
            sound.Add(puzzle);
            m_Puzzles.Add((file, puzzle));
        }

        return sound;
    }

    private void CheckVariety()
    {
        var ids = new HashSet<string>();
        var idsByGrid = new Dictionary<string, string>();
        foreach (var (file, puzzle) in m_Puzzles)
        {
            var cells = string.Concat(puzzle.Grid);
            Require(ids.Add(puzzle.Id), file, puzzle.Id, "the id is used twice");
            Require(idsByGrid.TryAdd(cells, puzzle.Id), file, puzzle.Id, $"the filled grid is that of {idsByGrid[cells]}");
        }

        foreach (var size in HouseStyle.Sizes(BoardKind.Classic))
        {
            var patterns = m_Puzzles.Select(entry => entry.Puzzle.Grid).Where(rows => rows.Length == size)
                .DistinctBy(rows => new Grid(rows).Pattern).Count();
            Require(patterns >= LeastPatterns, "puzzles", Whole, $"width {size} needs {LeastPatterns} black patterns and has {patterns}");
        }
    }

    private void CheckClueRest()
    {
        var lastUses = new Dictionary<(string Answer, string Clue), Puzzle>();
        foreach (var (file, puzzle) in m_Puzzles.Where(entry => entry.Puzzle.Date != null))
        {
            foreach (var entry in puzzle.Entries())
            {
                if (lastUses.TryGetValue(entry, out var last) && puzzle.Date <= last.Date?.AddDays(HouseStyle.ClueRestDays))
                    Report(file, puzzle.Id, [$"{entry.Answer} has the same clue in {last.Id}, within {HouseStyle.ClueRestDays} days"]);
                lastUses[entry] = puzzle;
            }
        }
    }

    private T[] Read<T>(string file, Func<T[]> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Report(file, Whole, [m_Content.Has(file) ? $"the file cannot be read: {exception.Message}" : "the file is missing"]);
            return [];
        }
    }

    private bool IsBankClue(string answer, string clue) => m_BankClues.TryGetValue(answer, out var clues) && clues.Contains(clue);

    private void RequireInBank(string file, string id, IEnumerable<string> answers) =>
        Report(file, id, answers.Where(answer => !m_Bank.Contains(answer)).Select(answer => $"{answer} is not in the clue bank"));

    private bool Require(bool holds, string file, string id, string rule)
    {
        if (!holds)
            Report(file, id, [rule]);
        return holds;
    }

    private void Report(string file, string id, IEnumerable<string> rules) => m_Faults.AddRange(rules.Select(rule => new Fault(file, id, rule)));

    [GeneratedRegex("^[A-Z]{3,15}$")]
    private static partial Regex AnswerForm();

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex ColorForm();

    /// <summary>What one line of a catalogue file should hold.</summary>
    private sealed record Line(string Id, DateOnly? Date, int[] Sizes);
}
