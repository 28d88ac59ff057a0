using Gridlore.Game.Puzzles;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>A puzzle as the website takes it. The names and the order of the members are those of the JSON.</summary>
public sealed record CrosswordWebsiteRepresentation(
    ChallengeDate Date, string? Title, char[] Board, int BoardSizeX, int BoardSizeY, CluesAnswers[] CluesAnswersArray);

/// <summary>The day of a published puzzle.</summary>
public sealed record ChallengeDate(int Day, int Month, int Year);

/// <summary>One word of a published puzzle.</summary>
public sealed record CluesAnswers(int Number, bool IsHorizontal, string Clue, string Answer, LetterPosition InitialLetterPosition);
