namespace Norrix.Engine.Storage;

/// <summary>Why the key-value store cannot write its file just now.</summary>
public enum PrefsTrouble
{
    /// <summary>The last flush reached the disk.</summary>
    None,

    DiskFull,

    /// <summary>Another program holds a lock on the file.</summary>
    FileInUse,

    /// <summary>Anything else that the file refused.</summary>
    CannotWrite,
}
