using Gridlore.Game.Meta.Journey;

namespace Gridlore.Game.Composition;

// The weekly journey.
public sealed partial class GameWiring
{
    public JourneyDataVariable JourneyData => field ??= new() { AppTime = AppTime };

    public JourneyYearlyData JourneyYearlyData => field ??= new() { CurrentJourneyData = JourneyData, UserData = UserData };

    public JourneyRewardChecker JourneyRewardChecker => field ??= new()
    {
        JourneyDataVariable = JourneyData,
        RewardLogic = new()
        {
            HasSubscription = Variables.HasSubscription,
            AwardChances = [JourneyChest(30, 50, 80), JourneyChest(60, 90, 120), JourneyChest(150, 200, 300)],
        },
    };

    public JourneyController JourneyController => field ??= new()
    {
        JourneyDataVariable = JourneyData,
        PlayerLevel = PlayerLevel,
        AppTime = AppTime,
        CrosswordDatabase = Database,
        PuzzleSelector = new(Database, Variables.JourneyCrosswordIds),
        PricesSelector = new(Database),
        OnJourneyCreated = Events.JourneyCreated,
        DayChangedEvent = Events.DayChanged,
    };

    private static (IntChances ForVips, IntChances ForOthers) JourneyChest(int usual, int good, int best)
    {
        return (Times(2), Times(1));

        IntChances Times(int factor) => new((factor * usual, 60), (factor * good, 30), (factor * best, 10));
    }
}
