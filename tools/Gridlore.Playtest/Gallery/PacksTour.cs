/*
 * Prepares two packs in different states, then pictures the packs tab, three sheets and, a week
 * later, the new pack. Play must run before the tab is opened, and leaves Quick Bites one puzzle
 * short so that a single solve completes it.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>The packs tab, a pack's sheet locked and in play, a finished pack and a new one.</summary>
public sealed class PacksTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().CloseEverything().Do(Play).Tap("Packs");
        Shot("tab");
        robot.Tap("Workout Tuesdays");
        Shot("locked");
        robot.Tap("Close").Tap("Winter Wonders");
        Shot("in-play", afterSeconds: 2);
        robot.Tap("Close").Tap("Quick Bites").Tap("PLAY").StartBoard().Solve().WaitFor("Pack complete!");
        Shot("complete", afterSeconds: 3);

        robot.Tap("Continue").Wait().Relaunch(TimeSpan.FromDays(7)).CloseEverything().Tap("Packs").CloseEverything();
        Shot("new-month");
        robot.ShowPopup(PopupType.NEW_PACK_AVAILABLE);
        Shot("new-pack");
    }

    private static void Play()
    {
        var winter = Wiring.Database.GetPackById("winter-wonders")!.GridloreInPack;
        // Gives 3, 2 and 1 stars with 412, 602 and 792 seconds.
        foreach (var (i, puzzle) in winter.Take(3).Index()) puzzle.SaveAsSolved(stars: 3 - i, seconds: 412 + 190 * i);
        winter[3].Prefill(0.4f);
        foreach (var puzzle in Wiring.Database.GetPackById("quick-bites")!.GridloreInPack.SkipLast(1)) puzzle.SaveAsSolved();
    }
}
