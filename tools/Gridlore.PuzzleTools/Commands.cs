/*
 * Maps each command to the code that checks, makes or imports puzzles or writes icons. Run builds
 * all the commands, parses the arguments and invokes the one that was named. Each builder declares
 * its arguments and options, then sets an action that closes over those same objects and asks the
 * parse result for their values, so content is opened only inside an action. Failures rise out of
 * the actions to Run, which turns the expected kinds into one line and an exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Gridlore.PuzzleTools.Catalogue;
using Gridlore.PuzzleTools.Checking;
using Gridlore.PuzzleTools.Icons;
using Gridlore.PuzzleTools.Importing;
using Gridlore.PuzzleTools.Making;
using Newtonsoft.Json;

namespace Gridlore.PuzzleTools;

/// <summary>The command line: check, extend, reclue, import and icons.</summary>
public static class Commands
{
    /// <summary>
    /// Returns the exit code: what the action returns, or 0 when an action without a result ends
    /// normally. Exceptions of kinds other than those caught here go on to the caller.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Checks, extends and imports Gridlore's crosswords.")
        {
            Check(output), Extend(output), Reclue(output), Import(output, error), Icons(output),
        };
        try
        {
            // The library's own handler is switched off because it would catch what an action
            // throws, and the catch below would then see nothing.
            return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (Unwrapped(exception) is InvalidDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(Unwrapped(exception).Message);
            return 1;
        }
    }

    /// <summary>
    /// Parallel work wraps its failures in an AggregateException. The first inner one alone decides
    /// whether Run catches the failure and which message is printed; a nested aggregate is not
    /// opened further.
    /// </summary>
    private static Exception Unwrapped(Exception exception) => exception is AggregateException many ? many.InnerExceptions[0] : exception;

    private static Command Check(TextWriter output)
    {
        var content = ContentOption();
        var command = new Command("check", "Tests the clue bank and the catalogue, and lists every fault.") { content };
        command.SetAction(given =>
        {
            var folder = new ContentFolder(given.GetRequiredValue(content));
            var faults = ContentChecker.Check(folder);
            foreach (var fault in faults)
                output.WriteLine(fault);
            output.WriteLine(LevelReport.Describe(LevelReport.MeanPlaces(folder)));
            var known = faults.Count(fault => fault.IsKnown);
            // Known faults are printed above but do not fail the check: five faults with two known
            // give "Faults: 3 (and 2 known in shipped grids)" and exit code 1, while two faults,
            // both known, give "Faults: 0" with the same note and exit code 0.
            output.WriteLine($"Faults: {faults.Count - known}" + (known > 0 ? $" (and {known} known in shipped grids)" : ""));
            return faults.Count == known ? 0 : 1;
        });
        return command;
    }

    private static Command Extend(TextWriter output)
    {
        var last = new Argument<Month>("YYYY-MM") { Description = "The last month that the calendar should hold.", CustomParser = ParseMonth };
        var first = new Option<Month>("--from")
        {
            Description = "The first month to look at.",
            CustomParser = ParseMonth,
            DefaultValueFactory = _ => HouseStyle.FirstMonth,
        };
        var seed = new Option<int>("--seed") { Description = "The same content and seed give the same puzzles.", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads")
        {
            Description = "How many months are made at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var content = ContentOption();
        var command = new Command("extend", "Makes the months and packs that have no file yet, and touches no other.")
        {
            last, first, seed, threads, content,
        };
        command.SetAction(given =>
        {
            // The extender may report files from several threads at once, so the writer is locked
            // to keep each line whole.
            var progress = TextWriter.Synchronized(output);
            // A thread count of zero or less is raised to 1.
            var extender = new CatalogueExtender(new ContentFolder(given.GetRequiredValue(content)),
                given.GetValue(seed), Math.Max(1, given.GetValue(threads)),
                file => progress.WriteLine($"Wrote {file}"));
            extender.AddPacks();
            extender.AddMonths(given.GetValue(first).Through(given.GetValue(last)));
        });
        return command;
    }

    private static Command Reclue(TextWriter output)
    {
        var seed = new Option<int>("--seed") { Description = "The same content and seed give the same clues.", DefaultValueFactory = _ => 1 };
        var content = ContentOption();
        var command = new Command("reclue", "Chooses every month's and pack's clues again by the level of its day, and changes nothing else.")
        {
            seed, content,
        };
        command.SetAction(given =>
            new Recluer(new ContentFolder(given.GetRequiredValue(content)), given.GetValue(seed), file => output.WriteLine($"Wrote {file}")).Reclue());
        return command;
    }

    private static Command Import(TextWriter output, TextWriter error)
    {
        var file = new Argument<string>("FILE") { Description = "A .puz or .xml crossword." };
        var command = new Command("import", "Prints a crossword file as the JSON that the website takes.") { file };
        // Warnings go to the error writer, so the output holds nothing but the JSON and can be
        // redirected to a file.
        command.SetAction(given => output.WriteLine(Importer.ToWebsiteJson(given.GetRequiredValue(file), error.WriteLine)));
        return command;
    }

    private static Command Icons(TextWriter output)
    {
        var command = new Command("icons", "Writes the engine's table of the icons that the code and the packs name, with the font's shapes.");
        command.SetAction(_ =>
        {
            foreach (var file in new IconTable(IconTable.Checkout).Write()) output.WriteLine($"Wrote {file}");
        });
        return command;
    }

    /// <summary>
    /// Makes a new option for each command; an action must read its value through the instance that
    /// was added to its own command. The folder is located only when the option is not given.
    /// </summary>
    private static Option<string> ContentOption() =>
        new("--content") { Description = "The folder that holds clues/ and puzzles/.", DefaultValueFactory = _ => ContentFolder.Locate() };

    private static Month ParseMonth(ArgumentResult result)
    {
        var month = Month.Parse(result.Tokens[0].Value);
        if (month == null)
            result.AddError("A month is written YYYY-MM.");
        // After an error the parse fails and the action does not run, so the default month
        // returned here is never used.
        return month.GetValueOrDefault();
    }
}
