namespace Gridlore.Desktop;

/// <summary>What the recovery of a damaged save kept, took from the older copy and lost, as the player is told of it.</summary>
/// <param name="Kept">The entries of the damaged file that still read.</param>
/// <param name="Restored">The entries that it no longer read, taken from the older copy.</param>
/// <param name="Lost">The entries that it still listed, and that neither it nor the older copy gave.</param>
/// <param name="IsRefusedBackupKept">Whether the older copy that was not used was set aside, where the player can find it.</param>
internal sealed record SaveRecovery(int Kept, int Restored, int Lost, bool IsBackupRefused, bool HasDamagedFile, bool IsRefusedBackupKept = false)
{
    public const string BackupRefused = "The older copy kept beside it was damaged too, so it was not used.";

    /// <summary>The notice's words: a sentence for what was kept or taken, one for what was lost, one for a refused older copy, and where the files are.</summary>
    public string Told()
    {
        List<string> sentences = [Kept > 0 ? KeptAndRestored() : Restored > 0
            ? "Your progress could not be read, so it was taken from an older copy."
            : "Your progress could not be read, so Gridlore starts afresh."];
        if (Lost > 0) sentences.Add($"{Parts(Lost)} of your progress could be read neither in it nor in an older copy, and {(Lost == 1 ? "is" : "are")} lost.");
        if (IsBackupRefused) sentences.Add(BackupRefused);
        if (HasDamagedFile || IsRefusedBackupKept) sentences.Add(Where());
        return string.Join(' ', sentences);
    }

    private string KeptAndRestored() => Restored switch
    {
        0 when Lost == 0 && !IsBackupRefused => "Everything in it that could still be read was kept.",
        0 => "What could still be read in it was kept.",
        _ => $"What could still be read in it was kept, and {Parts(Restored)} that could not {(Restored == 1 ? "was" : "were")} taken from an older copy.",
    };

    private string Where() => (HasDamagedFile, IsRefusedBackupKept) switch
    {
        (true, true) => "The damaged file and the older copy are kept as:",
        (true, false) => Kept > 0 || Restored > 0 ? "The damaged file is kept as:" : "The old file is kept as:",
        _ => "The older copy is kept as:",
    };

    private static string Parts(int count) => count == 1 ? "1 part" : $"{count} parts";
}
