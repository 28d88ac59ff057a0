namespace Gridlore.Game.Shell.Popups;

/// <summary>Holds the first-time flags of the popups. Loading the player's record replaces them, so never keep the inner object.</summary>
public sealed class PopupsData
{
    public PopupsDataInfo Data { get; set; } = new();
}
