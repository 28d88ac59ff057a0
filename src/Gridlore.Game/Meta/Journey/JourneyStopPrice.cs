namespace Gridlore.Game.Meta.Journey;

/// <summary>What it takes to open a stop. The numbers are saved.</summary>
public enum JourneyStopPrice { FREE, REWARDED_AD, MONEY }
