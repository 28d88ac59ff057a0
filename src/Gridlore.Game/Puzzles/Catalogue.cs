namespace Gridlore.Game.Puzzles;

/// <summary>All the puzzles and packs that ship with the game.</summary>
public sealed record Catalogue(
    MonthlyGridlorePack[] Months,
    GridlorePack[] FreePacks,
    GridlorePack[] PaidPacks,
    GridlorePack[] AwardPacks,
    CrosswordModel FirstClassic,
    CrosswordModel FirstMini);
