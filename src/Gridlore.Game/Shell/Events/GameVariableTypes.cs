using Gridlore.Game.Board.Cells;

namespace Gridlore.Game.Shell.Events;

/// <summary>A shared puzzle, or none.</summary>
public sealed class CrosswordModelVariable() : Variable<CrosswordModel?>(null);

/// <summary>A shared play context.</summary>
public sealed class CrosswordTypeVariable() : Variable<CrosswordType>(CrosswordType.DEFAULT);

/// <summary>A shared board view, or none.</summary>
public sealed class CrosswordViewVariable() : Variable<CrosswordView?>(null);

/// <summary>A shared pack, or none.</summary>
public sealed class IPackVariable() : Variable<IPack?>(null);

/// <summary>A shared month of the calendar, or none.</summary>
public sealed class MonthlyCrosswordPackVariable() : Variable<MonthlyGridlorePack?>(null);
