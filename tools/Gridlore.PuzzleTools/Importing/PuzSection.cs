namespace Gridlore.PuzzleTools.Importing;

/// <summary>An extra section of a .puz file, such as the rebus squares or the timer, with the checksum that the file gives it.</summary>
public sealed record PuzSection(string Title, ReadOnlyMemory<byte> Data, ushort Checksum);
