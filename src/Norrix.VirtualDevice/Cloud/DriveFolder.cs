using System.Security.Cryptography;
using System.Text;

namespace Norrix.VirtualDevice.Cloud;

/// <summary>One account's files in the cloud folder, which other copies of the game may be writing too.</summary>
internal sealed class DriveFolder(string path)
{
    private const int IdLength = 32;

    /// <summary>A title never becomes part of a path, yet two devices that save the same title write the same file.</summary>
    public static string IdOf(string title) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(title)))[..IdLength];

    public IEnumerable<DriveFile> List()
    {
        if (!Directory.Exists(path)) return [];

        return Directory.GetFiles(path, "*.json").Order().Select(file => Find(Path.GetFileNameWithoutExtension(file))).OfType<DriveFile>();
    }

    public DriveFile? Find(string id) =>
        IsId(id) ? SafeRead.File<DriveFile>(PathOf(id), file => file is { Title: not null, Content: not null } && file.Id == id).Value : null;

    /// <summary>Changes whenever the file does, and is cheaper to ask for than the file.</summary>
    public (DateTime, long) StampOf(string id) =>
        IsId(id) && new FileInfo(PathOf(id)) is { Exists: true } file ? (file.LastWriteTimeUtc, file.Length) : default;

    public bool Save(DriveFile file) => SafeWrite.File(PathOf(file.Id), Json.Write(file));

    public void Delete(string id)
    {
        if (IsId(id)) SafeWrite.Delete(PathOf(id));
    }

    private static bool IsId(string text) => text.Length == IdLength && text.All(char.IsAsciiHexDigitLower);

    private string PathOf(string id) => Path.Combine(path, $"{id}.json");
}

/// <summary>A text file in the cloud, with the time of its last change in Unix milliseconds.</summary>
internal sealed record DriveFile(string Id, string Title, string Content, long ModifiedTime);
