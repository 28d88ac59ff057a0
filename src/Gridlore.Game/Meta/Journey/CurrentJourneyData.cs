namespace Gridlore.Game.Meta.Journey;

/// <summary>This week's journey, as it is saved.</summary>
public sealed class CurrentJourneyData
{
    // Awaits: journey
    public CrosswordDate SaturdayOfLatestJourney;
    public int JourneyWeekIndex;
    public string JourneySize = "";
}
