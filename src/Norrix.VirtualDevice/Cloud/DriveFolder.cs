using System.Security.Cryptography;
using System.Text;

namespace Norrix.VirtualDevice.Cloud;

/// <summary>One account's files in the cloud folder, which other copies of the game may be writing too.</summary>
internal sealed class DriveFolder(string cloudFolder, string accountId)
{
    private const int IdLength = 32;

    private readonly string m_Path = Path.Combine(cloudFolder, accountId);

    /// <summary>A title never becomes part of a path, yet two devices that save the same title write the same file.</summary>
    /// <remarks>No two accounts share an id, since an app watches each id only once.</remarks>
    public string IdOf(string title) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{accountId}/{title}")))[..IdLength];

    public IEnumerable<DriveFile> List()
    {
        if (!Directory.Exists(m_Path)) return [];

        return Directory.GetFiles(m_Path, "*.json").Order().Select(file => Find(Path.GetFileNameWithoutExtension(file))).OfType<DriveFile>();
    }

    public DriveFile? Find(string id) =>
        IsId(id) ? SafeRead.File<DriveFile>(PathOf(id), file => file is { Title: not null, Content: not null } && file.Id == id).Value : null;

    /// <summary>Changes whenever the file does, and is cheaper to ask for than the file.</summary>
    public (DateTime, long) StampOf(string id) =>
        IsId(id) && new FileInfo(PathOf(id)) is { Exists: true } file ? (file.LastWriteTimeUtc, file.Length) : default;

    public bool Save(DriveFile file) => SafeWrite.File(PathOf(file.Id), Json.Write(file));

    /// <returns>Whether the file is gone.</returns>
    public bool Delete(string id)
    {
        if (IsId(id)) SafeWrite.Delete(PathOf(id));
        return StampOf(id) == default;
    }

    private static bool IsId(string text) => text.Length == IdLength && text.All(char.IsAsciiHexDigitLower);

    private string PathOf(string id) => Path.Combine(m_Path, $"{id}.json");
}

/// <summary>A text file in the cloud, with the time of its last change in Unix milliseconds.</summary>
internal sealed record DriveFile(string Id, string Title, string Content, long ModifiedTime);
