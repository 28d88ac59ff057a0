namespace Norrix.Engine.Storage;

/// <summary>What kind of value an entry of a store's file holds, as SQLite names it, and whether the value is JSON.</summary>
internal readonly record struct RowShape(string Kind, bool IsJson)
{
    /// <summary>Whether a value of this shape is no worse a copy than an older one: of the same kind, and JSON where the older was.</summary>
    public bool ReadsAsWellAs(RowShape older) => Kind == older.Kind && (IsJson || !older.IsJson);
}
