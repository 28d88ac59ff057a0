namespace Norrix.Engine.Storage;

/// <summary>How far the writer has come: the last flush that it tried, the last that is on disk, and why the last try failed.</summary>
/// <remarks>A lock that another program has held for a moment only is no trouble yet: the writer waits it out, trying again.</remarks>
internal sealed record WriterState(long Tried, long Written, PrefsTrouble Trouble, string Reason)
{
    public static WriterState Fresh { get; } = new(0, 0, PrefsTrouble.None, "");

    public bool IsFailing => Trouble != PrefsTrouble.None;
}
