namespace Norrix.Engine.Text;

/// <summary>A font as a scene names it. Whatever the name, the embedded family draws it, in this weight.</summary>
public sealed record NamedFont(string Name, FontWeight Weight);
