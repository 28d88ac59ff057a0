namespace Norrix.Engine.Storage;

/// <summary>Reads what comes from outside. Damage is logged as an error, never as an exception, which would switch saving off.</summary>
/// <remarks>Nothing or an empty text is missing. What does not parse, parses to null or fails the caller's check is damaged.</remarks>
public static class SafeRead
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>An entry of the key-value store, JSON unless a parser is given. A damaged one is set aside.</summary>
    public static Reading<T> Entry<T>(string key, Func<T, bool>? isValid = null, Func<string, T?>? parse = null)
    {
        var reading = Text($"The saved entry \"{key}\"", Prefs.GetString(key), isValid, parse);
        if (reading.IsDamaged) SetAside(key);
        return reading;
    }

    /// <summary>A value of the remote configuration. Where it is damaged, the caller takes the shipped default.</summary>
    public static Reading<T> Remote<T>(string key, string? json, Func<T, bool>? isValid = null, Func<string, T?>? parse = null) =>
        Text($"The remote value \"{key}\"", json, isValid, parse);

    /// <summary>A file, which is left as it is.</summary>
    public static Reading<T> File<T>(string path, Func<T, bool>? isValid = null, Func<string, T?>? parse = null) =>
        Attempt($"The file \"{Path.GetFileName(path)}\"",
            () => System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path) : null, isValid, parse);

    /// <param name="what">Names the input in the log, as the start of a sentence.</param>
    public static Reading<T> Text<T>(string what, string? text, Func<T, bool>? isValid = null, Func<string, T?>? parse = null) =>
        Attempt(what, () => text, isValid, parse);

    /// <summary>Moves an entry to where it does no harm and can still be looked at.</summary>
    public static void SetAside(string key)
    {
        Prefs.SetString(key + DamagedSuffix, Prefs.GetString(key));
        Prefs.Delete(key);
    }

    private static Reading<T> Attempt<T>(string what, Func<string?> fetch, Func<T, bool>? isValid, Func<string, T?>? parse)
    {
        try
        {
            if (fetch() is not { Length: > 0 } text) return default;

            var value = parse is null ? Json.Read<T>(text) : parse(text);
            if (value is not null && (isValid?.Invoke(value) ?? true)) return new Reading<T>(value, IsFound: true, IsDamaged: false);

            Log.Error($"{what} does not hold what it should and is ignored.");
        }
        catch (Exception exception)
        {
            Log.Error($"{what} cannot be read and is ignored: {exception.Message}");
        }

        return new Reading<T>(default, IsFound: false, IsDamaged: true);
    }
}
