namespace Norrix.Engine.Storage;

/// <summary>What a launch can vouch for when its backup is made: the entries whose copy in the file it read soundly or wrote, and those it set aside.</summary>
internal sealed record BackupBasis(IReadOnlySet<string> Vouched, IReadOnlySet<string> SetAside);
