using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>Reads and writes the clue bank and the catalogue. Files are named by their path below the content folder.</summary>
public sealed class ContentFolder(string root)
{
    public const string PacksFile = "puzzles/packs.json";
    public const string FirstLaunchFile = "puzzles/first-launch.jsonl";

    /// <summary>Answers that are a pleasure to find, which the maker seeks out.</summary>
    public const string LivelyFile = "clues/lively.txt";

    /// <summary>Answers known mostly from crosswords, which the maker uses only to get out of a corner.</summary>
    public const string TiredFile = "clues/tired.txt";

    /// <summary>Answers too little known for an easy puzzle: names from old plays and ballets, rare terms.</summary>
    public const string ObscureFile = "clues/obscure.txt";

    private static readonly JsonSerializerSettings Json = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
        NullValueHandling = NullValueHandling.Ignore,
    };

    public IEnumerable<string> BankFiles => Find("clues", "*.tsv");

    public IEnumerable<string> PuzzleFiles => Find("puzzles", "*.jsonl");

    /// <summary>The content folder of the checkout that this program was built in, else the one in the working folder.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Gridlore.slnx")))
                return Path.Combine(folder.FullName, "content");
        }

        return "content";
    }

    public static string FileOf(Month month) => $"puzzles/calendar/{month}.jsonl";

    public static string FileOf(Pack pack) => $"puzzles/packs/{pack.Id}.jsonl";

    public bool Has(string file) => File.Exists(PathOf(file));

    public IEnumerable<(string Answer, string[] Clues)> ReadBank(string file) =>
        File.ReadLines(PathOf(file)).Select(line => line.Split('\t')).Select(fields => (fields[0], fields[1..]));

    public HashSet<string> ReadAnswers(string file) => Has(file) ? [.. File.ReadLines(PathOf(file))] : [];

    public Pack[] ReadPacks() => Has(PacksFile) ? Parse<Pack[]>(File.ReadAllText(PathOf(PacksFile))) : [];

    public Puzzle[] ReadPuzzles(string file) => [.. File.ReadLines(PathOf(file)).Select(Parse<Puzzle>)];

    /// <summary>Writes a file whole or not at all, so that an interrupted run can simply be run again.</summary>
    public void Write(string file, IEnumerable<Puzzle> puzzles)
    {
        var path = PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".new", string.Concat(puzzles.Select(puzzle => JsonConvert.SerializeObject(puzzle, Json) + '\n')));
        File.Move(path + ".new", path, overwrite: true);
    }

    private static T Parse<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Json) ?? throw new JsonSerializationException("There is an empty line or file.");

    private string PathOf(string file) => Path.Combine(root, file);

    private IEnumerable<string> Find(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
