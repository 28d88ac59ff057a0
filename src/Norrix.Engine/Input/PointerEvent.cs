namespace Norrix.Engine.Input;

/// <summary>What the pointer did.</summary>
public enum PointerAction { Move, Down, Up, Wheel, Leave }

/// <summary>One action of the pointer, at a point of the virtual screen.</summary>
/// <param name="Notches">For the wheel: how far it turned, positive away from the user and to the right.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, Vector2 Notches = default);
