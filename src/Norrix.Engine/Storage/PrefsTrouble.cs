namespace Norrix.Engine.Storage;

/// <summary>Why the key-value store cannot write its file just now.</summary>
public enum PrefsTrouble
{
    /// <summary>The last flush reached the disk.</summary>
    None,

    DiskFull,

    /// <summary>Another program has held a lock on the file for longer than a moment.</summary>
    FileInUse,

    /// <summary>Anything else that the file refused.</summary>
    CannotWrite,
}
