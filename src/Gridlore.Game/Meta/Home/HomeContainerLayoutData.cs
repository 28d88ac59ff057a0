namespace Gridlore.Game.Meta.Home;

/// <summary>The share of the home's height that its top card takes.</summary>
public sealed record HomeContainerLayoutData(float TopBarContainerLayoutEstatePercentage);
