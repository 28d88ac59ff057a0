/*
 * Runs one developer game through the frame rate, a page with a repeat button, the console and the
 * play tester. The console and play tester are added by SwitchOnDebugWindows, which must come
 * before the steps that use them. SampleJobs supplies the methods the play tester lists.
 */
using Norrix.Framework.DevTools.LogConsole;

namespace Gridlore.Playtest.Gallery;

/// <summary>The developer tools that the game leaves off or unused: the frame rate, a repeat button, the console and the play tester.</summary>
public sealed class DebugWindowsTour : Tour
{
    protected override void Walk()
    {
        var player = Start(new RobotOptions { IsDeveloper = true }).Wait(3).CloseEverything();
        player.OpenDebugPage("Info").Tap("Profiler").Tap("Close debug menu");
        Shot("frame-rate", afterSeconds: 2);
        player.OpenMini();
        Shot("frame-rate-on-board");
        player.Tap("Back").CloseEverything();

        var frames = 0;
        var page = player.DebugMenu.CreateExternalPage("Repeat")!;
        page.AddRepeatButton("Hold me", () => frames++);
        // The text is given as a function, so it can show the count as it grows while the button
        // is held.
        page.AddText("Frames held", () => $"{frames}");
        player.OpenDebugPage("Repeat").Tap("Hold me");
        Shot("repeat-button");

        player.SwitchOnDebugWindows().Do(() => Log.Info("A plain line")).Do(() => Log.Warning("A warning")).Do(() => Log.Error("An error"));
        player.Do(() => DebugConsole.Instance.RegisterCommand("Say hello", () => Log.Info("Hello")));
        player.OpenDebugPage("Console").Tap("Open").Tap("Stack traces");
        Shot("console");
        player.Tap("Commands");
        Shot("commands");

        // The exception is announced before the run, because Fails throws it on purpose.
        player.ExpectException(SampleJobs.Failure).Tap("Close").Tap("Close").RunPlayTests<SampleJobs>();
        Shot("play-tester", afterSeconds: 2);
    }

    /// <summary>One job for each mark of the play tester's list.</summary>
    private sealed class SampleJobs
    {
        /// <summary>
        /// A constant is not a method, so RunPlayTests does not list it as a job.
        /// </summary>
        public const string Failure = "Fails on purpose";

        public static void Passes() { }

        public static void Fails() => throw new InvalidOperationException(Failure);

        /// <summary>
        /// The 60 seconds outlast the 2 before the picture, so this job is still unfinished in it.
        /// </summary>
        public static IEnumerable<Wait> TakesAMinute() => [Wait.Seconds(60)];

        public static void ComesLast() { }
    }
}
