namespace Gridlore.Game.Meta.Journey;

/// <summary>The kind of board on a stop.</summary>
public enum JourneyStopType { CLASSIC, MINI }
