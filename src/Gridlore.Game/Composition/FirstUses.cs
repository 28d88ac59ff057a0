using Gridlore.Game.Shell.Saving;
using Norrix.Framework.Core.Records;
using Norrix.Framework.Monetisation.Purchases.Prices;

namespace Gridlore.Game.Composition;

/// <summary>Every first use that a launch rehearses on other threads while its window opens, since a first use is what makes a frame slow.</summary>
/// <remarks>
/// The window's entry point hands the list to <see cref="WarmUp.Begin"/> before the launch begins, and each item runs outside every
/// launch: none may read the clock, the store or anything else of a launch. A module whose start reads a record of its own adds
/// the record's type to <see cref="StartUpRecords"/>; a first use of another kind gets a line here.
/// Two more are not listed, as they follow from what a launch does: the first read of each type rehearses its writing
/// (<see cref="Json"/>), and the device's cloud rehearses its answers as it is installed.
/// </remarks>
public static class FirstUses
{
    public static IReadOnlyList<Action> Rehearsals { get; } =
    [
        WarmUp.Drawings("art"),
        WarmUp.Records,
        WarmUp.Libraries,
        WarmUp.TextSearch,
        SavedTypes.Rehearse,
        StartUpRecords.Rehearse,
        CurrencyCultures.Rehearse,
    ];
}
