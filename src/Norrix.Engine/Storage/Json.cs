namespace Norrix.Engine.Storage;

/// <summary>Reads and writes JSON.</summary>
public static class Json;
