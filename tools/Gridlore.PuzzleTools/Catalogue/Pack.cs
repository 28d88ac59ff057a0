namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>How a player comes by a pack.</summary>
public enum PackGroup { Free, Paid, Award }

/// <summary>One entry of packs.json. The theme maps each of its answers to the clue that it has in this pack.</summary>
public sealed record Pack(
    string Id,
    string Title,
    PackGroup Group,
    BoardKind Boards,
    string Color,
    string Icon,
    string AnalyticsId,
    DateOnly? AwardDate,
    Dictionary<string, string> Theme)
{
    public const int PuzzleCount = 10;

    public int LeastThemeAnswers => Boards == BoardKind.Classic ? 2 : 1;

    public string PuzzleId(int index) => $"{Id}-{index + 1:00}";
}
