/*
 * Each test does something to a running game that the soak's checks must judge rightly. Planted
 * faults have to surface as a RobotException from the Session, with a message that names the
 * trouble. GrowthWatch is tested both ways: it must report things that pile up with each look, and
 * keep quiet when views made earlier are merely shown.
 */
using Gridlore.Playtest.Soak;
using Norrix.VirtualDevice.Purchasing;

namespace Gridlore.Game.Tests.Playtest;

/// <summary>Plants faults in the game, to see that the soak notices them.</summary>
public sealed class SoakTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no fault reaches the next one.
    /// </summary>
    private readonly Session m_Session = new(new RobotOptions(), new Diary());

    public void Dispose() => m_Session.Dispose();

    [Theory]
    [InlineData("an exception", "planted")]
    [InlineData("a veil that stays", "the home")]
    [InlineData("coins from nowhere", "no known reason")]
    [InlineData("coins past the books", "credits less debits")]
    [InlineData("a debt", "did not have")]
    [InlineData("a stale balance", "top bar")]
    [InlineData("a third chest", "3 times")]
    [InlineData("a lost purchase", "only 0 delivered")]
    [InlineData("a lost save", "credits less debits")]
    public void APlantedFaultIsFound(string fault, string complaint)
    {
        var game = m_Session.Game;
        // Each fault slips past a different check. The exception is thrown a second later, outside
        // the planting step; the 501 coins are one more than a new player has; and the purchase is
        // in the phone's journal without any delivery. The last arm, for the lost save, overwrites
        // the coins only as the game quits, so nothing shows before that.
        Action plant = fault switch
        {
            "an exception" => () => Tween.After(1, () => throw new InvalidOperationException("planted")),
            "a veil that stays" => () => game.PopupCanvas.Holding(Ui.Blocker()),
            "coins from nowhere" => () => game.Coins.ChangeBalanceBy(5),
            "coins past the books" => () => { Prefs.SetString(Coins.SAVE_KEY, "7"); game.Coins.LoadData(); }
            ,
            "a debt" => () => game.Coins.ChangeBalanceBy(-501),
            "a stale balance" => () => game.Coins.ChangeBalanceBy(-5, updateViews: false),
            "a third chest" => () => Array.ForEach([0, 1, 2], game.DailyRewardPopup.MoveToNextStateOnClick),
            "a lost purchase" => () => m_Session.Robot.Phone.Journal
                .Write(PurchasingService.StandInName, "purchase", new { productId = "com.vesk.gridlore.store.1500" }),
            _ => () => Application.Quitting += () => Prefs.SetString(Coins.SAVE_KEY, "7"),
        };

        // Planting, checking and settling share one block, because the faults come to light at
        // different steps.
        var failure = Assert.Throws<RobotException>(() =>
        {
            m_Session.Robot.Do(plant);
            m_Session.CheckUp();
            m_Session.Settle();
        });

        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void ObjectsListenersTweensAndMemoryThatPileUpAreFound()
    {
        // The launch holds on to the queue, so its contents count as memory that is still in use.
        var (game, hoard) = (m_Session.Game, m_Session.Robot.Host.Launch.Provide(new Queue<Guid>()));
        var watch = new GrowthWatch(m_Session.Robot.Host.Launch);

        var failure = Assert.Throws<RobotException>(() =>
        {
            for (var round = 0; round < 50; round++)
            {
                // Each round leaves behind one listener, one scene object with an endless tween,
                // and one more Guid in the queue.
                game.Events.DayChanged.Listen(() => { });
                game.MainCanvas.SceneObject.AddChild(new SceneObject()).ScaleTo(2, 1).Looped();
                hoard.Enqueue(Guid.Empty);
                watch.Look();
            }
        });

        // A single message must name all four kinds, so the watch may not stop at the first it
        // finds.
        Assert.All([nameof(SceneObject), nameof(GameEventListener), nameof(Tween), nameof(Guid)], kind => Assert.Contains(kind, failure.Message));
    }

    [Fact]
    public void ViewsMadeInAdvanceAndShownMoreAtATimeAreNoLeak()
    {
        var row = m_Session.Game.MainCanvas.SceneObject.AddChild(Ui.Row(Space.None));
        // All 50 cards exist before the watch begins; the loop only makes them active, one more
        // each round.
        var cards = Enumerable.Range(0, 50).Select(_ => row.AddChild(new SceneObject { Active = false })).ToArray();
        var watch = new GrowthWatch(m_Session.Robot.Host.Launch);

        foreach (var card in cards)
        {
            card.Active = true;
            m_Session.Robot.Host.Render(0.1f).Dispose();
            // There is no assertion, since a false alarm would throw here and fail the test.
            watch.Look();
        }
    }
}
