using Gridlore.Game.Meta.Home.HandPicked;

namespace Gridlore.Game.Meta.Home;

/// <summary>The row of started classics, the latest first. It leaves out those that a hand-picked box shows.</summary>
public sealed class InProgressStrip : View
{
    private const int CardsMadeInAdvance = 15;

    private readonly SceneObject m_Cards = Ui.Row(Space.M).Padded(Space.L, 0);

    public required LatestGridloreSolvedTrackingSystem Tracking { private get; init; }
    public required FeaturedFreePuzzleSelectionSystem Selection { private get; init; }
    public required Func<InProgressOldCrosswordView> CardTemplate { private get; init; }

    private ScrollView Scroll => field ??= Ui.SideScroll(m_Cards);
    private Pool<InProgressOldCrosswordView> Pool => field ??= new(CardTemplate, CardsMadeInAdvance, m_Cards);

    public void SetInProgressGridlore()
    {
        Pool.ParkAll();
        Tracking.CheckRemoveFinishedOnes();
        var handPicked = Selection.FreeAndPaidGridloreHandPickedForYou;
        var puzzles = Tracking.AllLatestCrosswordModels
            .Where(puzzle => puzzle.DateOfCrossword.IsRealDate() && !handPicked.Contains(puzzle)).ToList();
        foreach (var puzzle in puzzles) Pool.UnPark().SetView(puzzle);
        SceneObject.Active = puzzles.Count > 0;
        Scroll.Offset = 0;
    }

    // The window reaches out to the screen's sides, and far enough up and down for the cards' shadows.
    protected override SceneObject Build() =>
        HomeSection.Of("In progress", Ui.Stack(Scroll.Fill(Edges.Both(-Space.L, -Space.M))).Tall(InProgressOldCrosswordView.Height)).Inactive();
}
