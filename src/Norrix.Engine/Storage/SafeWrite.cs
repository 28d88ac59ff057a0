using System.Text;

namespace Norrix.Engine.Storage;

/// <summary>Writes files whole or not at all. A failure is logged as an error.</summary>
public static class SafeWrite
{
    public static bool File(string path, string text) => File(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the folder if need be, and returns whether the file was written.</summary>
    public static bool File(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            System.IO.File.WriteAllBytes(temporary, bytes);
            System.IO.File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"The file \"{Path.GetFileName(path)}\" cannot be written: {exception.Message}");
            Delete(temporary);
            return false;
        }
    }

    public static void Delete(string path)
    {
        try
        {
            if (System.IO.File.Exists(path)) System.IO.File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"The file \"{Path.GetFileName(path)}\" cannot be deleted: {exception.Message}");
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
