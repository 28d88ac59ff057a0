namespace Gridlore.Game.Board.Results;

// Awaits: results
public sealed record SecondPopupData(int Stars, int Seconds, int Coins, bool IsJourneyRewardStop, Action Next, Action Share, Action? Close);
