namespace Norrix.Engine.Storage;

/// <summary>Reads what comes from outside. Damage is logged as an error, never as an exception, which would switch saving off.</summary>
/// <remarks>Nothing or an empty text is missing. What does not parse, parses to null or fails the caller's check is damaged.</remarks>
public static class SafeRead
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>The files that a player may put in place, as the device's settings or the remote configuration, take a few kilobytes.</summary>
    public const long LargestSmallFile = 256 * 1024;

    /// <summary>An entry of the key-value store, JSON unless a parser is given. A damaged one is set aside, and taken from the backup
    /// if the backup's copy reads. One that the recovery of a damaged file took from the backup reads as the older copy too.</summary>
    /// <remarks>
    /// An entry of the wrong kind is damaged too: a number or NULL where a text belongs, and JSON of another kind than the
    /// record's, such as an object that holds none of the record's members. Read as missing, it would be overwritten by the
    /// next save with what the player never had.
    /// </remarks>
    public static Reading<T> Entry<T>(string key, Func<T, bool>? isValid = null, Func<string, T?>? parse = null)
    {
        // What is read now is saved at the checkpoints, even when nothing was stored yet, as for a new player.
        if (parse is null) Json.RehearseWritingOf<T>();
        var what = $"The saved entry \"{key}\"";
        var reading = Prefs.OtherKindAt(key) is { } kind
            ? Damaged<T>($"{what} holds {kind} where a text belongs, and is ignored.")
            : Text(what, Prefs.GetString(key), isValid, parse ?? Json.ReadOfKind<T>);
        if (reading.IsFound)
        {
            Prefs.Vouch(key);
            return reading with { IsOlderCopy = Prefs.IsOlderCopy(key) };
        }

        if (reading.IsMissing) return reading;

        SetAside(key);
        var older = reading;
        if (!Prefs.TakeFromBackup(key, value => value is string text && (older = Text($"The older copy of the saved entry \"{key}\"", text, isValid, parse ?? Json.ReadOfKind<T>)).IsFound))
            return reading;

        Log.Warning($"{what} was taken from an older copy.");
        return older with { IsOlderCopy = true };
    }

    /// <summary>A value of the remote configuration. Where it is damaged, the caller takes the shipped default.</summary>
    public static Reading<T> Remote<T>(string key, string? json, Func<T, bool>? isValid = null, Func<string, T?>? parse = null) =>
        Text($"The remote value \"{key}\"", json, isValid, parse);

    /// <summary>A file, which is left as it is.</summary>
    public static Reading<T> File<T>(string path, Func<T, bool>? isValid = null, Func<string, T?>? parse = null) =>
        Attempt($"The file \"{Path.GetFileName(path)}\"",
            () => System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path) : null, isValid, parse);

    /// <summary>A file that the player may put in place, which is left as it is. One larger than <see cref="LargestSmallFile"/> is not
    /// read, since it could fill the memory: it is refused in a line of the log, and taken as missing.</summary>
    public static Reading<T> SmallFile<T>(string path, Func<T, bool>? isValid = null, Func<string, T?>? parse = null)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length <= LargestSmallFile) return File(path, isValid, parse);

        Log.Error($"The file \"{file.Name}\" holds {file.Length} bytes, more than the {LargestSmallFile} that it may, and is ignored.");
        return default;
    }

    /// <param name="what">Names the input in the log, as the start of a sentence.</param>
    public static Reading<T> Text<T>(string what, string? text, Func<T, bool>? isValid = null, Func<string, T?>? parse = null) =>
        Attempt(what, () => text, isValid, parse);

    /// <summary>Moves an entry to where it does no harm and can still be looked at.</summary>
    /// <remarks>The value keeps its kind, so that a number or NULL stays what it was; the backup keeps its older copy of the entry.</remarks>
    public static void SetAside(string key) => Prefs.SetAside(key, key + DamagedSuffix);

    private static Reading<T> Attempt<T>(string what, Func<string?> fetch, Func<T, bool>? isValid, Func<string, T?>? parse)
    {
        try
        {
            if (fetch() is not { Length: > 0 } text) return default;

            var value = parse is null ? Json.Read<T>(text) : parse(text);
            if (value is not null && (isValid?.Invoke(value) ?? true)) return new Reading<T>(value, IsFound: true, IsDamaged: false);
        }
        catch (Exception exception)
        {
            return Damaged<T>($"{what} cannot be read and is ignored: {exception.Message}");
        }

        return Damaged<T>($"{what} does not hold what it should and is ignored.");
    }

    private static Reading<T> Damaged<T>(string message)
    {
        Log.Error(message);
        return new Reading<T>(default, IsFound: false, IsDamaged: true);
    }
}
