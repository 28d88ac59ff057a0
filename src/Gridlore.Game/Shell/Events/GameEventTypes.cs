namespace Gridlore.Game.Shell.Events;

/// <summary>A shared event that carries a word of the board.</summary>
public sealed class WordInfoGameEvent : GameEventGenericOneVar<WordInfo>;

/// <summary>A shared event that carries a pack.</summary>
public sealed class GridlorePackGameEvent : GameEventGenericOneVar<IPack>;

/// <summary>A shared event that carries a puzzle and the context to play it in.</summary>
public sealed class CrosswordSetGameEvent : GameEventGenericTwoVars<CrosswordModel, CrosswordType>;
