/*
 * Shows the play tester's jobs in a debug window that is built on first use of Content. While it
 * is shown, UpdateInfo rewrites the list every second from PlayTester's TypedJobs, so the panel
 * keeps no results itself.
 */
using Norrix.Framework.DevTools.LogConsole;

namespace Norrix.Framework.DevTools.PlayTesting;

/// <summary>The panel that lists the play tester's jobs and how each fared.</summary>
public sealed class UiPlayTester : View
{
    private const float UpdateInterval = 1;

    public Label Info { get; } = DebugLook.Value();

    private SceneObject Content => field ??= DebugWindow.Build("Play tester", Close, Tools(), Info);

    public static void OnRunAll() => PlayTester.Instance?.RunTests();

    public static void OnOpenConsole() => DebugConsole.Instance?.Open();

    public void Open() => Content.Active = true;

    public void Close() => Content.Active = false;

    public void OpenAndRunAll()
    {
        DebugConsole.Instance?.Close();
        Open();
        OnRunAll();
    }

    /// <summary>
    /// Each test class gives a yellow heading with its jobs below, such as " OK " and the method
    /// name. A new run replaces the job objects, which resets the marks.
    /// </summary>
    public void UpdateInfo() => Info.Text = PlayTester.Instance?.TypedJobs
        .SelectMany(jobs => jobs.Select(job => Mark(job) + job.Method.Name).Prepend(jobs.Key.FullName.In(DebugText.StandardYellow)))
        .Lines();

    protected override SceneObject Build() => Ui.Stack(Content);

    protected override void OnEnabled() => Run(Content.RefreshWhileShown(UpdateInfo, UpdateInterval));

    private static SceneObject Tools() =>
        Ui.Row(Space.S, DebugLook.Button("Run all").OnClick(OnRunAll).Grow(), DebugLook.Button("Console").OnClick(OnOpenConsole).Grow());

    /// <summary>
    /// A null Success means unfinished: " &gt; " marks the job now running, " - " one still
    /// waiting.
    /// </summary>
    private static string Mark(PlayTester.Job job) => job.Success switch
    {
        true => " OK ".In(DebugText.PureGreen),
        false => " FAIL ".In(DebugText.PureRed),
        null => job == PlayTester.Instance.CurrentJob ? " > " : " - ",
    };
}
