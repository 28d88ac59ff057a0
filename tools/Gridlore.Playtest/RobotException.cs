namespace Gridlore.Playtest;

/// <summary>The robot could not do what it was asked, or the game logged an exception.</summary>
public sealed class RobotException(string message) : Exception(message);
