namespace Norrix.Engine.Audio;

/// <summary>A short clip that ships with the application.</summary>
public sealed record Sound(string Resource);
