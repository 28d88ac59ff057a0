/*
 * Defines the soak command and turns its options into a SoakPlan that the trials share. Run plays
 * the trials the plan includes one after another, prints a line for each, and makes the exit code
 * from their counts: 1 for a failure, 0 for a pass, 2 if no case ran.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Gridlore.Playtest.Soak;

/// <summary>Wears the game out in four ways, and fails with the seed and the last steps if anything breaks.</summary>
internal sealed class SoakCommand : Command
{
    public SoakCommand() : base("soak", "Plays a year, taps at random, damages the saved game and kills the process.")
    {
        var seed = new Option<int>("--seed") { Description = "Decides every random choice.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only") { Description = "Runs year, monkey, damage or kill, or one case: monkey/3.", HelpName = "NAME" };
        var isShort = new Option<bool>("--short") { Description = "Runs a sample of each trial." };
        foreach (var option in (Option[])[seed, only, isShort]) Add(option);
        SetAction(parsed => Run(new SoakPlan(parsed.GetValue(seed), parsed.GetValue(isShort), parsed.GetValue(only) ?? "")));
    }

    private static int Run(SoakPlan plan)
    {
        Trial[] all = [new YearTrial(plan), new MonkeyTrial(plan), new DamageTrial(plan), new KillTrial(plan)];
        // A case's path includes its trial: monkey/3 picks the monkey trial here, and RunCases
        // then narrows it to case 3.
        Trial[] chosen = [.. all.Where(trial => plan.Includes(trial.Name))];
        foreach (var trial in chosen)
        {
            var watch = Stopwatch.StartNew();
            trial.Run();
            var seconds = watch.Elapsed.TotalSeconds;
            Console.WriteLine($"{trial.Name}: {trial.Summary}; {trial.Failures} of {trial.CasesRun} cases failed, in {seconds:0} s");
        }

        if (chosen.Any(trial => trial.Failures > 0)) return 1;
        // A path such as monkey/99 chooses a trial but runs no case, so cases are counted here,
        // not trials.
        if (chosen.Any(trial => trial.CasesRun > 0)) return 0;

        Console.Error.WriteLine($"There is no trial or case named {plan.Only}.");
        return 2;
    }
}
